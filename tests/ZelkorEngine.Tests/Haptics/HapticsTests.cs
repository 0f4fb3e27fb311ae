/*
 * Tests CHaptics with a service that records each pulse and the loop time at which it came. Start
 * installs the loop's context and begins a series, and the test then steps the pump to let the
 * delays pass. Tests whose call finishes without waiting skip Start.
 */
using Selk.Platform.Testing;
using ZelkorEngine.Haptics;

namespace ZelkorEngine.Tests.Haptics;

/// <summary>Single pulses and timed series on a stepped clock of 0.1 s frames.</summary>
public sealed class HapticsTests : IDisposable
{
    /// <summary>
    /// Set by Start and put back by Dispose, so that the loop's context does not leak into later
    /// tests on the same thread.
    /// </summary>
    private SynchronizationContext? _previousContext;
    private readonly TestFramePump _pump = new(0.1f);
    private readonly RecordingService _service;
    private readonly CHaptics _haptics;

    public HapticsTests()
    {
        _service = new RecordingService(_pump);
        _haptics = new CHaptics(_service);
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    /// <summary>
    /// Takes its times from the same pump that drives the series, so pulse times and the clock can
    /// be compared directly.
    /// </summary>
    private sealed class RecordingService(TestFramePump pump) : IHapticsService
    {
        public List<(EHapticsType Type, double Time)> Pulses { get; } = [];

        public void Vibrate(EHapticsType type) => Pulses.Add((type, pump.Loop.Time.Time));
    }

    private Task Start(int repetitions, float delay, CancellationToken ct = default)
    {
        // The test thread runs as the loop's main thread, so the series waits on this loop and no other test's.
        _previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
        _pump.Step();
        return _haptics.Haptics(EHapticsType.Medium, repetitions, delay, ct);
    }

    [Fact]
    public void A_single_pulse_goes_out_at_once()
    {
        _haptics.Haptics(EHapticsType.Heavy);

        Assert.Equal([EHapticsType.Heavy], _service.Pulses.Select(p => p.Type));
    }

    [Fact]
    public void A_series_pulses_then_waits_after_every_pulse_the_last_included()
    {
        var task = Start(3, 0.5f);
        // The first pulse is sent before Start returns, so it can be read without a step and
        // serves as the zero point.
        var started = _service.Pulses[0].Time;

        _pump.StepUntil(() => task.IsCompleted);

        // Three pulses 0.5 s apart fall at 0, 0.5 and 1.0, and the wait after the last one moves
        // the end to 1.5. Rounding absorbs the float error of adding up 0.1 s frames.
        Assert.Equal([0.0, 0.5, 1.0], _service.Pulses.Select(p => Math.Round(p.Time - started, 3)));
        Assert.Equal(1.5, Math.Round(_pump.Loop.Time.Time - started, 3));
        Assert.True(task.IsCompletedSuccessfully);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void No_repetitions_complete_at_once_without_a_pulse(int repetitions)
    {
        // Zero and negative counts return before any wait, so no loop context is needed.
        var task = _haptics.Haptics(EHapticsType.Light, repetitions, 0.5f, CancellationToken.None);

        Assert.True(task.IsCompletedSuccessfully);
        Assert.Empty(_service.Pulses);
    }

    [Fact]
    public void Cancelling_in_a_wait_ends_the_series_cancelled_with_no_further_pulse()
    {
        using var cts = new CancellationTokenSource();
        var task = Start(3, 0.5f, cts.Token);
        // Two frames are 0.2 s, which is still inside the first wait of 0.5 s. The 20 frames after
        // the cancellation cover 2 s, enough for both remaining pulses to appear if the series
        // went on.
        _pump.Step(2);

        cts.Cancel();
        _pump.Step(20);

        Assert.True(task.IsCanceled);
        Assert.Single(_service.Pulses);
    }

    [Fact]
    public void A_paused_game_holds_the_series()
    {
        var task = Start(2, 0.5f);
        // The delay runs on scaled time. At scale 0 the 50 frames, otherwise 5 s, do not use up
        // any of the 0.5 s wait, and the series continues once the scale is back at 1.
        _pump.Loop.Time.TimeScale = 0f;

        _pump.Step(50);

        Assert.Single(_service.Pulses);
        Assert.False(task.IsCompleted);

        _pump.Loop.Time.TimeScale = 1f;
        _pump.StepUntil(() => task.IsCompleted);
        Assert.Equal(2, _service.Pulses.Count);
    }
}
