using System.Diagnostics;

namespace Selk.Platform.Timing;

/// <summary>The wall clock of a running client.</summary>
public sealed class StopwatchFrameClock : IFrameClock
{
    private readonly long _start = Stopwatch.GetTimestamp();

    /// <inheritdoc />
    public double Now => Stopwatch.GetElapsedTime(_start).TotalSeconds;

    /// <inheritdoc />
    public void WaitUntil(double time)
    {
        // Sleep for the bulk of the wait and spin the last millisecond, so pacing stays close to the target.
        while (true)
        {
            var remaining = time - Now;
            if (remaining <= 0)
            {
                return;
            }

            if (remaining > 0.002)
            {
                Thread.Sleep(TimeSpan.FromSeconds(remaining - 0.001));
            }
            else
            {
                Thread.SpinWait(64);
            }
        }
    }
}
