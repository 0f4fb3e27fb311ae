using ZelkorEngine;

namespace Application.Signals;

/// <summary>The infinity-event tier at this index was claimed.</summary>
public sealed class CInfinityEventClaimTierUnlockedSignal : IEventBusSignal
{
    public CInfinityEventClaimTierUnlockedSignal(int claimedIndex)
    {
        ClaimedIndex = claimedIndex;
    }

    public int ClaimedIndex { get; }
}
