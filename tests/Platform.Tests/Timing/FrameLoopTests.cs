/*
 * Checks the frame loop: phase order, clocks, fixed steps, failing handlers and notifications.
 * Handlers are registered on the loop of a TestFramePump, and Step then runs a given number of
 * frames of a given length, so no test depends on real time. Most handlers only record that they
 * ran, and the test compares the record afterwards.
 */
using Selk.Platform.Testing;
using Selk.Platform.Timing;

namespace Platform.Tests.Timing;

public sealed class FrameLoopTests
{
    [Fact]
    public void Phases_run_in_their_fixed_order_and_by_order_within_a_phase()
    {
        var pump = new TestFramePump();
        var seen = new List<string>();
        // Registering the phases in reverse shows that the running order comes from the phase and
        // not from the order of registration.
        foreach (var phase in Enum.GetValues<FramePhase>().Reverse())
        {
            pump.Loop.Register(phase, () => seen.Add(phase.ToString()));
        }

        // This is registered after the plain Update handler but has a lower order, so it runs
        // before it.
        pump.Loop.Register(FramePhase.Update, () => seen.Add("early update"), order: -25000);
        // Posted work waits for the frame and runs between Update and MainThreadActions.
        pump.Loop.Context.Post(_ => seen.Add("posted"), null);

        pump.Step(1, 0.02);

        Assert.Equal(
            ["Input", "FixedUpdate", "early update", "Update", "posted", "MainThreadActions", "Animation", "LateUpdate",
             "AfterLateUpdate", "Cleanup", "Render", "EndOfFrame"],
            seen);
    }

    [Theory]
    [InlineData(1f, 0.5, 0.5)]
    [InlineData(2f, 0.5, 1.0)]
    [InlineData(0f, 0.5, 0.0)]
    public void Time_scale_scales_delta_and_time_but_not_unscaled_clocks(float scale, double seconds, double expectedScaled)
    {
        var pump = new TestFramePump();
        pump.Loop.Time.TimeScale = scale;

        // The time is split over ten frames. At scale 2, ten frames of 0.05 s add up to 1.0 s
        // scaled and 0.5 s unscaled, with a delta of 0.1 s.
        pump.Step(10, seconds / 10);

        Assert.Equal(expectedScaled, pump.Loop.Time.Time, 5);
        Assert.Equal(seconds, pump.Loop.Time.UnscaledTime, 5);
        Assert.Equal((float)(seconds / 10 * scale), pump.Loop.Time.DeltaTime, 5);
        Assert.Equal(10, pump.Loop.Time.FrameCount);
    }

    [Fact]
    public void Fixed_steps_follow_scaled_time_and_level_load_time_restarts()
    {
        var pump = new TestFramePump();
        var steps = 0;
        pump.Loop.Register(FramePhase.FixedUpdate, () => steps++);

        pump.Step(1, 0.1);
        // A frame of 0.1 s holds five fixed steps of 0.02 s.
        Assert.Equal(5, steps);

        pump.Loop.Time.ResetTimeSinceLevelLoad();
        pump.Step(1, 0.25);
        // Only the 0.25 s after the reset count; the 0.1 s before it are dropped.
        Assert.Equal(0.25, pump.Loop.Time.TimeSinceLevelLoad, 5);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_frame_goes_on()
    {
        var pump = new TestFramePump();
        var logged = new List<string>();
        pump.Loop.Log.MessageLogged += (_, message, _) => logged.Add(message);
        var later = false;
        // The failing handler comes first in the same phase, so the second one runs only if the
        // loop catches the error for each handler.
        pump.Loop.Register(FramePhase.Update, () => throw new InvalidOperationException("boom"));
        pump.Loop.Register(FramePhase.Update, () => later = true);

        pump.Step();

        Assert.True(later);
        Assert.Contains(logged, m => m.Contains("boom"));
    }

    [Fact]
    public void Removed_handler_stops_running_and_notifications_fire_only_on_change()
    {
        var pump = new TestFramePump();
        var runs = 0;
        var registration = pump.Loop.Register(FramePhase.LateUpdate, () => runs++);
        pump.Step();
        registration.Dispose();
        pump.Step();
        Assert.Equal(1, runs);

        var focus = new List<bool>();
        pump.Loop.FocusChanged += focus.Add;
        pump.Loop.NotifyFocus(true);
        pump.Loop.NotifyFocus(false);
        pump.Loop.NotifyFocus(false);
        // The loop starts out focused, so the first call changes nothing, and neither does the
        // repeated false.
        Assert.Equal([false], focus);

        var quits = 0;
        pump.Loop.Quitting += () => quits++;
        pump.Loop.Run(maxFrames: 3);
        pump.Loop.NotifyQuit();
        // The bounded run and the explicit notice together must raise Quitting once.
        Assert.Equal(1, quits);
    }
}
