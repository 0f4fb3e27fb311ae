namespace Selk.Platform.Timing;

/// <summary>The clocks of a frame loop, read by game code during a frame.</summary>
public sealed class FrameTime
{
    private float _timeScale = 1f;

    /// <summary>Scaled seconds of the current frame (unscaled × <see cref="TimeScale"/>, capped by <see cref="MaximumDeltaTime"/>).</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>Real seconds of the current frame, capped by <see cref="MaximumDeltaTime"/>.</summary>
    public float UnscaledDeltaTime { get; internal set; }

    /// <summary>Multiplier of scaled time; 0 stops scaled clocks and waits, 2 runs them twice as fast.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (value < 0 || float.IsNaN(value) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "time scale must be a finite number of at least 0");
            }

            _timeScale = value;
        }
    }

    /// <summary>Scaled seconds since the loop started, at the start of this frame.</summary>
    public double Time { get; internal set; }

    /// <summary>Unscaled seconds since the loop started, at the start of this frame.</summary>
    public double UnscaledTime { get; internal set; }

    /// <summary>Real seconds since the loop started, read now rather than at the frame start.</summary>
    public double RealtimeSinceStartup => Clock.Now - StartTime;

    /// <summary>Scaled seconds since the last single-mode scene load.</summary>
    public double TimeSinceLevelLoad => Time - LevelLoadTime;

    /// <summary>Frames begun since the loop started; 0 before the first frame.</summary>
    public int FrameCount { get; internal set; }

    /// <summary>Seconds of one fixed step.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>The longest frame the clocks count; a longer stall counts as this much.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Frames per second the loop paces to; 0 or less runs unpaced.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>True while the loop runs under a debugger.</summary>
    public bool IsDebuggerAttached => System.Diagnostics.Debugger.IsAttached;

    internal IFrameClock Clock { get; set; } = null!;

    internal double StartTime { get; set; }

    internal double LevelLoadTime { get; set; }

    /// <summary>Starts <see cref="TimeSinceLevelLoad"/> again from 0; called by single-mode scene loads.</summary>
    public void ResetTimeSinceLevelLoad() => LevelLoadTime = Time;
}
