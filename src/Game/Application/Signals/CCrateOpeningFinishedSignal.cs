using ZelkorEngine;

namespace Application.Signals;

/// <summary>The crate-opening screen was closed.</summary>
public sealed class CCrateOpeningFinishedSignal : IEventBusSignal
{
    public CCrateOpeningFinishedSignal(long rewardsClaimTimeInMs)
    {
        RewardsClaimTimeInMs = rewardsClaimTimeInMs;
    }

    public long RewardsClaimTimeInMs { get; }
}
