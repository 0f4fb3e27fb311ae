using ZelkorEngine;

namespace Application.Signals;

/// <summary>The infinity event's unlocked tiers were claimed up to this index.</summary>
public sealed class CInfinityEventClaimTierUnlockedSignal : IEventBusSignal
{
    public CInfinityEventClaimTierUnlockedSignal(int claimedIndex)
    {
        ClaimedIndex = claimedIndex;
    }

    public int ClaimedIndex { get; }
}
