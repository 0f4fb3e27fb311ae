namespace Selk.Platform.Timing;

/// <summary>The real-time source of a frame loop; a test replaces it with a manual clock.</summary>
public interface IFrameClock
{
    /// <summary>Seconds since the clock was created.</summary>
    double Now { get; }

    /// <summary>Blocks until <see cref="Now"/> reaches <paramref name="time"/>; a manual clock jumps there.</summary>
    void WaitUntil(double time);
}
