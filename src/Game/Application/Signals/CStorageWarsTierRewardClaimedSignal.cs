using ZelkorEngine;

namespace Application.Signals;

/// <summary>A storage-wars tier's reward offer was claimed.</summary>
public sealed class CStorageWarsTierRewardClaimedSignal : IEventBusSignal
{
    public CStorageWarsTierRewardClaimedSignal(int tierIndex)
    {
        TierIndex = tierIndex;
    }

    public int TierIndex { get; }
}
