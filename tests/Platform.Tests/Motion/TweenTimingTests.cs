/*
 * Checks how far tweens have moved after a counted number of frames and which callbacks have
 * fired. The tests first build a TweenFixture: its Value is the number being tweened, its Journal
 * collects the notes left by callbacks, and its Pump runs frames by hand. One Step advances 0.1 s,
 * so the expected numbers follow from counting steps; a linear tween of 0.4 s covers a quarter of
 * its way per step.
 */
using System.Numerics;
using Platform.Tests.Scenes;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;

namespace Platform.Tests.Motion;

public sealed class TweenTimingTests
{
    [Fact]
    public void A_tween_steps_in_the_frame_it_was_made_and_eases_out_quad_by_default()
    {
        var f = new TweenFixture();
        var tween = Tweens.To(f.Get, f.Set, 10f, 0.2f);
        Assert.Equal(0f, f.Value);
        // Half of the 0.2 s has now passed, and quadratic ease-out gives 1 - 0.5 * 0.5 = 0.75 of
        // the way; a linear tween would show 5.
        f.Pump.Step();
        Assert.Equal(7.5f, f.Value, 3);
        f.Pump.Step();
        Assert.Equal(10f, f.Value);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_tween_made_during_update_moves_before_late_update_of_that_frame()
    {
        var f = new TweenFixture();
        var maker = new GameObject("maker").AddComponent<TweenMaker>();
        // The lambda runs inside the maker's Update. Late update of that same frame must already
        // read 4 * 0.1 / 0.4 = 1; a tween that waited for the next frame would leave 0 there.
        maker.Make = () => maker.Transform.TweenLocalMoveX(4f, 0.4f).SetEase(Ease.Linear);
        f.Pump.Step();
        Assert.Equal(1f, maker.SeenInLateUpdate, 3);
    }

    [Fact]
    public void Duration_0_sets_the_end_value_in_its_frame_and_completes()
    {
        var f = new TweenFixture();
        var tween = Tweens.To(f.Get, f.Set, 3f, 0f).OnComplete(f.Note("complete"));
        f.Pump.Step();
        Assert.Equal(3f, f.Value);
        Assert.Equal(["complete"], f.Journal);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Time_scale_0_holds_scaled_tweens_while_unscaled_ones_go_on()
    {
        var f = new TweenFixture();
        float scaled = 0f, unscaled = 0f;
        Tweens.To(() => scaled, v => scaled = v, 1f, 1f).SetEase(Ease.Linear);
        Tweens.To(() => unscaled, v => unscaled = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        f.Pump.Loop.Time.TimeScale = 0f;
        f.Pump.Step(3);
        Assert.Equal(0f, scaled);
        Assert.Equal(0.3f, unscaled, 3);
        // The 0.1 s frame now counts as 0.2 s for the scaled tween, which goes on from the 0 it
        // was held at, while the unscaled one adds its plain 0.1.
        f.Pump.Loop.Time.TimeScale = 2f;
        f.Pump.Step();
        Assert.Equal(0.2f, scaled, 3);
        Assert.Equal(0.4f, unscaled, 3);
    }

    /// <summary>
    /// Two loops of 0.4 s take eight frames. They differ at frame 4, where one loop ends and the
    /// next begins, and at frame 8, where Restart stays on the end value but Yoyo has come back to
    /// its start.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, new[] { 0.25f, 0.5f, 0.75f, 0f, 0.25f, 0.5f, 0.75f, 1f })]
    [InlineData(LoopType.Yoyo, new[] { 0.25f, 0.5f, 0.75f, 1f, 0.75f, 0.5f, 0.25f, 0f })]
    public void Loops_restart_or_go_back_and_forth(LoopType type, float[] expected)
    {
        var f = new TweenFixture();
        var seen = new List<float>();
        Tweens.To(f.Get, f.Set, 1f, 0.4f).SetEase(Ease.Linear).SetLoops(2, type).OnComplete(f.Note("complete"));
        for (var i = 0; i < expected.Length; i++)
        {
            f.Pump.Step();
            seen.Add(MathF.Round(f.Value, 3));
        }

        // The restart loop shows its start at the frame that lands on the boundary.
        Assert.Equal(expected, seen);
        Assert.Equal(["complete"], f.Journal);
    }

    [Fact]
    public void Delay_relative_and_snapping_shape_the_values()
    {
        var f = new TweenFixture();
        f.Value = 2f;
        // Relative makes 5 an offset, so the end is 2 + 5 = 7. Frame 2 uses up the delay and fires
        // start with no tween time run yet; frame 3 reaches 2 + 1.25 = 3.25, which snaps to 3.
        Tweens.To(f.Get, f.Set, 5f, 0.4f).SetEase(Ease.Linear).SetDelay(0.2f).SetRelative().SetSnapping().OnStart(f.Note("start"));
        f.Pump.Step();
        Assert.Empty(f.Journal);
        f.Pump.Step();
        Assert.Equal(["start"], f.Journal);
        Assert.Equal(2f, f.Value);
        f.Pump.Step();
        Assert.Equal(3f, f.Value);
        f.Pump.Step(3);
        Assert.Equal(7f, f.Value);
    }

    [Fact]
    public void A_punch_swings_and_ends_exactly_where_it_started()
    {
        var f = new TweenFixture();
        var obj = new GameObject("icon");
        obj.Transform.LocalScale = new Vector3(2f);
        var peak = 0f;
        // The peak has to be caught in OnUpdate because the final scale shows no trace of the
        // punch; at its height x is 2 + 0.5 = 2.5.
        obj.Transform.TweenPunchScale(new Vector3(0.5f), 1f, vibrato: 0, elasticity: 0f).SetEase(Ease.Linear)
            .OnUpdate(() => peak = MathF.Max(peak, obj.Transform.LocalScale.X));
        var swing = new GameObject("swing");
        var below = 0f;
        swing.Transform.TweenPunchPosition(new Vector3(1f, 0f, 0f), 1f, vibrato: 10, elasticity: 1f)
            .OnUpdate(() => below = MathF.Min(below, swing.Transform.LocalPosition.X));
        // Eleven frames make 1.1 s, one frame past the duration, so both punches are over when the
        // end poses are compared.
        f.Pump.Step(11);
        VectorAssert.Near(new Vector3(2f), obj.Transform.LocalScale, 1e-6f);
        VectorAssert.Near(Vector3.Zero, swing.Transform.LocalPosition, 1e-6f);
        Assert.Equal(2.5f, peak, 3);
        Assert.True(below < -0.3f, $"elastic punch should swing back, reached {below}");
    }

    [Fact]
    public void Rotation_takes_the_short_way_unless_asked_to_go_beyond_360()
    {
        var f = new TweenFixture();
        var fast = new GameObject("fast").Transform;
        fast.LocalEulerAngles = new Vector3(0f, 0f, 350f);
        // The short way from 350 to 10 is 20 degrees up through 360, which the remainder below
        // turns into 0; the long way would be at 180 by half-time.
        fast.TweenLocalRotate(new Vector3(0f, 0f, 10f), 0.2f).SetEase(Ease.Linear);
        var beyond = new GameObject("beyond").Transform;
        // As a pose 360 equals the starting 0, so a shortest-way tween would not turn at all.
        beyond.TweenLocalRotate(new Vector3(0f, 0f, 360f), 0.4f, RotateMode.FastBeyond360).SetEase(Ease.Linear);
        f.Pump.Step();
        Assert.Equal(0f, fast.LocalEulerAngles.Z % 360f, 2);
        Assert.Equal(90f, beyond.LocalEulerAngles.Z, 2);
        f.Pump.Step();
        Assert.Equal(180f, beyond.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void A_destroyed_targets_tween_dies_quietly()
    {
        var f = new TweenFixture();
        var obj = new GameObject("doomed");
        var tween = obj.Transform.TweenLocalMoveX(5f, 1f).OnComplete(f.Note("complete")).OnKill(f.Note("kill"));
        f.Pump.Step();
        // The tween still has 0.9 s to run, so losing its target must end it by kill alone,
        // without complete and without an error.
        EngineObject.Destroy(obj);
        f.Pump.Step(2);
        Assert.False(tween.IsActive);
        Assert.Equal(["kill"], f.Journal);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void A_handle_of_a_recycled_tween_controls_nothing()
    {
        var f = new TweenFixture();
        var old = Tweens.To(f.Get, f.Set, 1f, 0.1f);
        f.Pump.Step(2);
        float other = 0f;
        var fresh = Tweens.To(() => other, v => other = v, 1f, 1f);
        // Should the new tween have taken over the finished one's storage, these calls through the
        // stale handle must still not reach it.
        old.Kill();
        old.Pause();
        Assert.False(old.IsActive);
        Assert.True(fresh.IsPlaying);
        Assert.NotEqual(old, fresh);
        Assert.False(default(Tween).IsActive);
    }
}
