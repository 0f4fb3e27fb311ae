using ZelkorEngine;

namespace UI.Signals;

/// <summary>A reward multiplier became active or inactive, with the milliseconds it has left.</summary>
public sealed class CRewardMultiplierActiveSignal : IEventBusSignal
{
    public CRewardMultiplierActiveSignal(bool active, long remainingTimeInMs)
    {
        Active = active;
        RemainingTimeInMs = remainingTimeInMs;
    }

    public bool Active { get; }

    public long RemainingTimeInMs { get; }
}
