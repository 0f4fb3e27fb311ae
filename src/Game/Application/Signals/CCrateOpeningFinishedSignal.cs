/*
 * Carries the claim time in milliseconds as the sender supplies it; the signal reads no clock of
 * its own.
 */
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A crate opening finished.</summary>
public sealed class CCrateOpeningFinishedSignal : IEventBusSignal
{
    public CCrateOpeningFinishedSignal(long rewardsClaimTimeInMs)
    {
        RewardsClaimTimeInMs = rewardsClaimTimeInMs;
    }

    public long RewardsClaimTimeInMs { get; }
}
