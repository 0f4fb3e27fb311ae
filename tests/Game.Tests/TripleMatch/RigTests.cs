/*
 * Exercises the item animation rig, the panel scale and the two item targets against a loaded
 * level, with time advanced by hand through the world's pump. The rig tests take a pooled rig or
 * build one on a bare object, start it with `PlayAsync`, step the pump, and check both the
 * callback count and the returned flow. The target tests wire a component by hand, injecting the
 * bus before initializing it, and then talk to it through signals and requests.
 */
using System.Numerics;
using Application.Signals;
using Application.TripleMatch.Animations;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ServerData.Items;
using ZelkorEngine;

namespace Game.Tests.TripleMatch;

public sealed class RigTests
{
    /// <summary>
    /// Returns the world with the rig because the tests need its pump to advance the animation and
    /// its installer to reach the pool.
    /// </summary>
    private static (LevelWorld World, CItemAnimation Rig) Merge()
    {
        var w = new LevelWorld().LoadLevel();
        return (w, w.Installer!._itemAnimationPool.Get(EItemAnimationId.MergeInPanel));
    }

    [Fact]
    public void A_rig_at_speed_2_calls_back_once_at_half_its_length_and_its_flow_ends_at_the_end_event()
    {
        var (w, rig) = Merge();
        var calls = 0;
        var flow = rig.PlayAsync(() => calls++, speed: 2f);

        // Eight steps make 0.2 seconds and two more make 0.25, so at speed 2 the callback has to
        // fall between those times; playing at speed 1 would put it later.
        w.Pump.Step(8, 0.025);
        Assert.Equal(0, calls);
        w.Pump.Step(2, 0.025);
        Assert.Equal(1, calls);
        Assert.True(flow.IsCompletedSuccessfully);

        // Another half second shows that the callback does not repeat and that the item point is
        // left at scale zero.
        w.Pump.Step(20, 0.025);
        Assert.Equal(1, calls);
        Assert.Equal(Vector3.Zero, rig.GetItemPoint(0).LocalScale);
    }

    [Fact]
    public void A_clip_without_an_end_event_still_completes_when_it_stops_playing()
    {
        var w = new LevelWorld().LoadLevel();
        var obj = new GameObject("rig");
        var player = obj.AddComponent<ClipPlayer>();
        // Automatic play is off so that `PlayAsync` is what starts the clip.
        player.PlayAutomatically = false;
        // The clip gets one curve and no event, so its flow has to end by the player stopping.
        // Twenty steps of 0.025 give half a second, well over its 0.2.
        player.Clip = new AnimationClip { Name = "Plain", Length = 0.2f, WrapMode = ClipWrapMode.Once };
        player.Clip.AddCurve(new ClipCurve("", "Transform", "localPosition.x", AnimationCurve.Linear(0f, 0f, 0.2f, 1f)));
        var rig = obj.AddComponent<CItemAnimation>();
        rig._anim = player;

        var flow = rig.PlayAsync(null);
        w.Pump.Step(20, 0.025);

        Assert.True(flow.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_rig_given_back_to_its_pool_before_its_clip_reaches_the_end_event_still_ends_its_flow()
    {
        // The clip lags behind the rig's timer, as it can under an uneven frame rate: the callback hands the rig
        // back to the pool, which switches it off, so its end event never fires.
        var (w, rig) = Merge();
        var calls = 0;
        var flow = rig.PlayAsync(() =>
        {
            calls++;
            w.Installer!._itemAnimationPool.Return(EItemAnimationId.MergeInPanel, rig);
        });
        // Disabling the player holds the clip still while the rig's own timer runs on, so the
        // callback returns the rig with the end event not yet reached.
        rig._anim!.Enabled = false;

        w.Pump.Step(60, 0.025);

        Assert.Equal(1, calls);
        Assert.True(flow.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_cancelled_rig_calls_back_at_once_and_its_flow_ends_without_an_error()
    {
        var (w, rig) = Merge();
        var calls = 0;
        using var cancel = new CancellationTokenSource();
        var flow = rig.PlayAsync(() => calls++, 1f, cancel);
        w.Pump.Step(1, 0.025);

        cancel.Cancel();
        // One step after the cancellation is enough for the callback and the end of the flow; the
        // 30 later steps prove that the timer does not call a second time.
        w.Pump.Step(1, 0.025);

        Assert.Equal(1, calls);
        Assert.True(flow.IsCompletedSuccessfully);
        w.Pump.Step(30, 0.025);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_rig_follows_its_position_provider_after_the_updates_and_forgets_it_when_given_back()
    {
        var (w, rig) = Merge();
        var place = new Vector3(1f, 2f, 3f);
        // The provider reads the captured local `place` on each call, so assigning that variable
        // later moves the target without setting a new provider.
        rig.SetPositionToMimic(new CDelegatePositionProvider(() => place));
        Assert.Equal(place, rig.Transform.Position);

        place = new Vector3(4f, 0f, 0f);
        w.Pump.Step();
        Assert.Equal(place, rig.Transform.Position);

        // `place` changes after the return, so a provider still held by the rig would pull it to
        // zero in `UpdatePosition`; staying at x = 4 shows it was dropped.
        w.Installer!._itemAnimationPool.Return(rig);
        place = Vector3.Zero;
        rig.UpdatePosition();
        Assert.Equal(new Vector3(4f, 0f, 0f), rig.Transform.Position);
    }

    /// <summary>
    /// The scale is flat at 0.63 up to 4/3 and at 0.85 from 2.1. Between them the expected value
    /// fits a straight line: 1.72 is 0.387 of the 0.767 span, and 0.63 + 0.504 × 0.22 gives 0.741
    /// at three decimals.
    /// </summary>
    [Theory]
    [InlineData(4f / 3f, 0.63f)]
    [InlineData(1f, 0.63f)]
    [InlineData(1.72f, 0.7409f)]
    [InlineData(2.1f, 0.85f)]
    [InlineData(3f, 0.85f)]
    public void The_panel_scale_follows_the_screen_ratio(float ratio, float scale) =>
        Assert.Equal(scale, CItemPanelScaleProvider.GetScale(ratio), 3);

    [Fact]
    public void Two_clock_pulses_close_together_restart_from_scale_1_and_never_compound()
    {
        var w = new LevelWorld().LoadLevel();
        var clock = new GameObject("clock");
        var text = new GameObject("time");
        text.Transform.SetParent(clock.Transform, false);
        text.AddComponent<UiText>();
        var target = clock.AddComponent<CClockItemTarget>();
        target._timeText = text.AddComponent<CUiComponentText>();
        target.Inject(w.Bus);
        target.Initialize();

        w.Bus.Send(new CCoreGameTimeUpdatedSignal());
        w.Pump.Step(4, 0.025);
        Assert.True(text.Transform.LocalScale.X > 1.2f);

        w.Bus.Send(new CCoreGameTimeUpdatedSignal());
        // The scale is back at 1 as soon as the send returns, before any step, so the second pulse
        // does not start from the enlarged text.
        Assert.Equal(Vector3.One, text.Transform.LocalScale);
        // The peak is sampled after each step because the text is back at scale 1 by the end. A
        // pulse compounded on a scale above 1.2 would rise past 1.8; the extra 0.0001 absorbs
        // float rounding.
        var peak = 0f;
        for (var i = 0; i < 20; i++)
        {
            w.Pump.Step(1, 0.025);
            peak = MathF.Max(peak, text.Transform.LocalScale.X);
        }

        Assert.True(peak is > 1.6f and <= 1.8001f, $"peak {peak}");
        Assert.Equal(1f, text.Transform.LocalScale.X, 3);
        Assert.Same(clock.Transform, w.Bus.ProcessTask<CGetClockItemTargetRequest, Transform>());
    }

    [Fact]
    public void A_special_item_targets_its_row_entry_after_the_first_child_and_a_missing_one_the_first_child()
    {
        var w = new LevelWorld().LoadLevel();
        var row = new GameObject("row");
        for (var i = 0; i < 3; i++)
        {
            new GameObject($"slot{i}").Transform.SetParent(row.Transform, false);
        }

        var target = row.AddComponent<CSpecialItemTarget>();
        target.Inject(w.Bus);
        target.Initialize();
        // Item i belongs to child i + 1, as child 0 is the fallback: the second item listed gives
        // slot2, and Clock, which is not listed, gives slot0.
        target.SetItemsData([ETripleMatchItem.CoreBattlePassItem, ETripleMatchItem.InfinityEventFashionShow]);

        Assert.Equal("slot2", w.Bus.ProcessTask<CGetSpecialItemTargetRequest, Transform>(new CGetSpecialItemTargetRequest(ETripleMatchItem.InfinityEventFashionShow))!.GameObject.Name);
        Assert.Equal("slot0", w.Bus.ProcessTask<CGetSpecialItemTargetRequest, Transform>(new CGetSpecialItemTargetRequest(ETripleMatchItem.Clock))!.GameObject.Name);
    }
}
