namespace Selk.Platform.Timing;

/// <summary>A clock that moves only when told to; frames stepped with it never sleep.</summary>
public sealed class ManualFrameClock : IFrameClock
{
    /// <inheritdoc />
    public double Now { get; private set; }

    /// <summary>Moves the clock forward by <paramref name="seconds"/>.</summary>
    public void Advance(double seconds)
    {
        if (seconds < 0 || double.IsNaN(seconds))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "a clock cannot go backwards");
        }

        Now += seconds;
    }

    /// <inheritdoc />
    public void WaitUntil(double time)
    {
        if (time > Now)
        {
            Now = time;
        }
    }
}
