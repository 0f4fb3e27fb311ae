using ZelkorEngine;

namespace Application.Signals;

/// <summary>Less than the warning threshold of level time is left.</summary>
public sealed class CLowTimeWarningStartSignal : IEventBusSignal
{
    public CLowTimeWarningStartSignal(int timeRemaining)
    {
        TimeRemaining = timeRemaining;
    }

    /// <summary>The seconds left, rounded to the nearest whole second (halves to even).</summary>
    public int TimeRemaining { get; }
}
