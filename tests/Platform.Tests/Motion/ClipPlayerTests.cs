/*
 * Exercises ClipPlayer and AnimationClip by moving an object's local x along known straight lines
 * and reading the position back. Slide builds the one-second clips, and Rig puts them on an object
 * that also carries an EventProbe, whose journal records the clip events. The fixture's pump
 * advances 0.1 s a step, so expected positions follow from the step count. The last test needs no
 * player and samples a clip straight onto a small hierarchy.
 */
using Selk.Platform.Maths;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;

namespace Platform.Tests.Motion;

public sealed class ClipPlayerTests
{
    /// <summary>
    /// Local x runs linearly from 0 to the given value over one second, so after t seconds it reads
    /// t times that value.
    /// </summary>
    private static AnimationClip Slide(string name, float to, ClipWrapMode mode = ClipWrapMode.Once)
    {
        var clip = new AnimationClip { Name = name, Length = 1f, WrapMode = mode };
        clip.AddCurve(new ClipCurve("", "Transform", "localPosition.x", AnimationCurve.Linear(0f, 0f, 1f, to)));
        return clip;
    }

    private static (TweenFixture Fixture, ClipPlayer Player, EventProbe Probe) Rig(params AnimationClip[] clips)
    {
        var f = new TweenFixture();
        var obj = new GameObject("rig");
        var probe = obj.AddComponent<EventProbe>();
        var player = obj.AddComponent<ClipPlayer>();
        // Switched off before any clip is added, so that a clip runs only when the test plays it.
        player.PlayAutomatically = false;
        foreach (var clip in clips)
        {
            player.AddClip(clip, clip.Name);
        }

        return (f, player, probe);
    }

    [Fact]
    public void A_copied_player_plays_its_default_clip()
    {
        var f = new TweenFixture();
        var obj = new GameObject("template");
        var template = obj.AddComponent<ClipPlayer>();
        template.PlayAutomatically = false;
        template.Clip = Slide("slide", 4f);
        // Only the Clip property was set on the template, with no AddClip call, so Play on the
        // copy succeeds only if the default clip came across with it.
        var copy = EngineObject.Instantiate(obj).GetComponent<ClipPlayer>()!;

        Assert.True(copy.Play());
        f.Pump.Step(2);

        Assert.True(copy.IsPlaying("slide"));
        Assert.Equal(0.8f, copy.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Play_by_name_stops_the_other_clip_and_sample_applies_at_once_without_events()
    {
        var a = Slide("a", 4f).AddEvent(new ClipEvent(0.5f, "Mark", "a half"));
        var b = Slide("b", -4f);
        var (f, player, probe) = Rig(a, b);
        var obj = player.GameObject;
        player.Play("a");
        f.Pump.Step(2);
        Assert.Equal(0.8f, obj.Transform.LocalPosition.X, 3);

        player.Play("b");
        Assert.False(player.IsPlaying("a"));
        Assert.True(player.IsPlaying("b"));
        // Moving the time by hand changes the pose only when it is sampled: b at 0.5 s gives -4 *
        // 0.5 = -2 with no frame in between. The event belongs to a, which was stopped at 0.2 s,
        // short of its mark at 0.5.
        player["b"]!.Time = 0.5f;
        player.Sample();
        Assert.Equal(-2f, obj.Transform.LocalPosition.X, 3);
        Assert.Empty(probe.Journal);

        // One more second carries b from 0.5 past its end. With the Once mode it stops there, and
        // the object keeps the final value.
        f.Pump.Step(10);
        Assert.Equal(-4f, obj.Transform.LocalPosition.X, 3);
        Assert.False(player.IsPlayingAny);
    }

    [Fact]
    public void Events_fire_when_crossed_forwards_backwards_and_across_loops_and_only_on_marked_methods()
    {
        var clip = Slide("loop", 1f, ClipWrapMode.Loop)
            .AddEvent(new ClipEvent(0f, "Mark", "start"))
            .AddEvent(new ClipEvent(0.55f, "Mark", "middle"))
            .AddEvent(new ClipEvent(0.55f, "Unmarked", "middle"))
            .AddEvent(new ClipEvent(1f, "Mark", "end"));
        var (f, player, probe) = Rig(clip);
        player.Play("loop");
        // 2.6 s covers two full loops and 0.6 of a third. Each wrap fires the event at 1 and then
        // the one at 0, and the middle mark is passed for the third time at 2.55. That mark lies
        // between two frames, so rounding of the summed steps cannot move it to another frame.
        f.Pump.Step(26);
        Assert.Equal(["start", "middle", "end", "start", "middle", "end", "start", "middle"], probe.Journal);
        Assert.Contains(f.Errors, e => e.Contains("Unmarked") && e.Contains("not marked"));

        probe.Journal.Clear();
        var back = Slide("back", 1f).AddEvent(new ClipEvent(1f, "Mark", "end")).AddEvent(new ClipEvent(0.25f, "Mark", "quarter")).AddEvent(new ClipEvent(0f, "Done"));
        // At speed -1 playback begins at the clip's end, so the events come in falling time order
        // and 1.2 s is enough to reach 0, where x is 0 again.
        player.AddClip(back, "back").Speed = -1f;
        player.Play("back");
        f.Pump.Step(12);
        Assert.Equal(["end", "quarter", "done"], probe.Journal);
        Assert.Equal(0f, player.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void A_cross_fade_blends_the_two_poses_by_weight()
    {
        var (f, player, _) = Rig(Slide("a", 0f, ClipWrapMode.ClampForever), Slide("b", 10f, ClipWrapMode.ClampForever));
        player.Play("a");
        f.Pump.Step();
        player.CrossFade("b", 0.4f);
        f.Pump.Step(2);
        // b at 0.2 s shows 2, with weight 0.5 against a's 0.
        Assert.Equal(1f, player.Transform.LocalPosition.X, 3);
        // The fade of 0.4 s is over by now, so b alone sets the pose: at 0.5 s it shows 5.
        f.Pump.Step(3);
        Assert.False(player.IsPlaying("a"));
        Assert.Equal(5f, player.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Active_and_enabled_curves_switch_objects_and_components_and_clips_sample_directly()
    {
        var f = new TweenFixture();
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform, false);
        var probe = child.AddComponent<EventProbe>();
        // Registered before sampling so that the type name in the curve below can be matched to
        // the component.
        AnimatableProperties.RegisterType<EventProbe>("EventProbe");
        var clip = new AnimationClip { Length = 1f };
        // The infinite out tangent makes the curve a step: it holds 1 until 0.5 s instead of
        // sliding down, so the child is still active at 0.25 and inactive at 0.75.
        clip.AddCurve(new ClipCurve("child", "GameObject", "active", new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(0.5f, 0f))));
        clip.AddCurve(new ClipCurve("child", "EventProbe", "enabled", AnimationCurve.Constant(0f, 1f, 0f)));
        // No child has this name. The curve is passed over without a logged warning, as the empty
        // error list at the end shows.
        clip.AddCurve(new ClipCurve("missing", "Transform", "localScale.x", AnimationCurve.Constant(0f, 1f, 3f)));
        clip.SampleAnimation(root, 0.25f);
        Assert.True(child.ActiveSelf);
        Assert.False(probe.Enabled);
        clip.SampleAnimation(root, 0.75f);
        Assert.False(child.ActiveSelf);
        Assert.Empty(f.Errors);
    }
}
