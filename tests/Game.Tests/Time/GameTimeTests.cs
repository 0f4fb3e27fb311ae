/*
 * Tests that drive the double-tap detector and the time-scale keeper by signals on a shared bus,
 * then read the skip count and the loop's time scale. xUnit builds a new instance for each test,
 * so the constructor wires fresh handlers and the clock, counter and scale carry nothing over.
 * After set-up the tests touch the keeper only to read its counts.
 */
using Application.Signals;
using Application.Time;
using Selk.Platform.Testing;
using ZelkorEngine;

namespace Game.Tests.Time;

/// <summary>The double-tap detector and the time-scale keeper on one bus, on a manual clock of 0.05 s frames.</summary>
public sealed class GameTimeTests
{
    private readonly TestFramePump _pump = new(0.05f);
    private readonly CRootEventBus _bus = new();
    private readonly CGameTimeHandler _time;
    private int _skips;

    public GameTimeTests()
    {
        new CAnimationSkipHandler(_bus, _pump.Loop.Tasks).Initialize();
        _time = new CGameTimeHandler(_pump.Loop.Time);
        _time.Inject(_bus);
        _time.Initialize();
        _bus.Subscribe<CAnimationSkipSignal>(_ => _skips++);
    }

    private float Scale => _pump.Loop.Time.TimeScale;

    private void Tap() => _bus.Send(new CTapSignal());

    private void DoubleTap()
    {
        Tap();
        Tap();
    }

    private void Period(bool open) => _bus.Send(new CAnimationSpeedChangeableSignal(open));

    /// <summary>
    /// Frames last 0.05 s, so three at scale 1 make 0.15 s and skip, while five make 0.25 s and do
    /// not. At scale 2 three frames count as 0.3 s, too late, and one as 0.1 s, in time.
    /// </summary>
    [Theory]
    [InlineData(3, 1f, 1)]
    [InlineData(5, 1f, 0)]
    [InlineData(3, 2f, 0)]
    [InlineData(1, 2f, 1)]
    public void Two_taps_make_a_skip_only_within_0_2_s_of_scaled_time(int framesBetween, float timeScale, int skips)
    {
        _pump.Loop.Time.TimeScale = timeScale;
        Tap();
        _pump.Step(framesBetween);
        Tap();

        Assert.Equal(skips, _skips);
    }

    [Fact]
    public void A_skip_ends_the_window_so_a_third_tap_opens_a_new_one()
    {
        // Taps one and two give the first skip. Tap three opens a window, tap four closes it 0.15
        // s later for the second skip, and tap five only opens another.
        DoubleTap();
        Tap();
        _pump.Step(3);
        Tap();
        Tap();

        Assert.Equal(2, _skips);
    }

    [Fact]
    public void A_double_tap_outside_any_period_skips_but_keeps_normal_speed()
    {
        DoubleTap();

        Assert.Equal((1, 1f), (_skips, Scale));
    }

    [Fact]
    public void Open_open_close_keeps_the_fast_speed_and_the_last_close_restores_it()
    {
        Period(true);
        Period(true);
        DoubleTap();
        Period(false);
        var afterFirstClose = (Scale, _time.OpenPeriods);
        Period(false);

        Assert.Equal((2f, 1), afterFirstClose);
        Assert.Equal((1f, 0, false), (Scale, _time.OpenPeriods, _time.AnimationSpeedIsChanged));
    }

    [Fact]
    public void A_close_without_an_open_counts_0_and_restores_normal_speed_even_if_never_raised()
    {
        // The bot's signal sets scale 3 without any double tap, which makes the close's return to
        // 1 visible.
        _bus.Send(new CBotSetTimeScaleSignal(3f));
        var botScale = Scale;
        Period(false);

        Assert.Equal((3f, 1f, 0), (botScale, Scale, _time.OpenPeriods));
    }

    [Fact]
    public void A_time_reset_lock_object_keeps_the_fast_speed_until_the_next_close_after_it_is_gone()
    {
        var hold = new CLockObject("hold");
        Period(true);
        DoubleTap();
        _bus.Send(new CAddTimeResetLockObjectSignal(hold));
        // The same object added twice needs two removals. Neither removal touches the scale; only
        // the next close after the last one does.
        _bus.Send(new CAddTimeResetLockObjectSignal(hold));
        Period(false);
        _bus.Send(new CRemoveTimeResetLockObjectSignal(hold));
        Period(false);
        var oneHoldLeft = Scale;
        _bus.Send(new CRemoveTimeResetLockObjectSignal(hold));
        var released = Scale;
        Period(false);

        Assert.Equal((2f, 2f), (oneHoldLeft, released));
        Assert.Equal((1f, 0, 0), (Scale, _time.OpenPeriods, _time.TimeResetLockCount));
    }

    [Fact]
    public void A_game_reset_leaves_normal_speed_no_period_and_no_lock_object()
    {
        Period(true);
        Period(true);
        DoubleTap();
        _bus.Send(new CAddTimeResetLockObjectSignal(new CLockObject("hold")));
        _bus.Send(new CResetGameSignal(null));

        Assert.Equal((1f, 0, 0, false), (Scale, _time.OpenPeriods, _time.TimeResetLockCount, _time.AnimationSpeedIsChanged));
    }
}
