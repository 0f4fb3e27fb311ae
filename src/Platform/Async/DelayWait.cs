namespace Selk.Platform.Async;

/// <summary>Ends once the scaled or the unscaled clock has moved on by a duration since the wait began.</summary>
internal sealed class DelayWait : FrameWaitSource
{
    // The clocks sum single-precision frame times, so a delay of exactly N frames may fall short by a rounding step.
    private const double Tolerance = 1e-6;

    private readonly bool _ignoreTimeScale;
    private readonly double _start;
    private readonly double _seconds;

    public DelayWait(FrameTasks tasks, CancellationToken cancellationToken, double seconds, bool ignoreTimeScale)
        : base(tasks, cancellationToken)
    {
        _ignoreTimeScale = ignoreTimeScale;
        _seconds = seconds;
        _start = Now();
    }

    protected override bool Poll() => Now() - _start + Tolerance >= _seconds;

    private double Now() => _ignoreTimeScale ? Tasks.Loop.Time.UnscaledTime : Tasks.Loop.Time.Time;
}
