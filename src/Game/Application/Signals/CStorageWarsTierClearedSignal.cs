using ZelkorEngine;

namespace Application.Signals;

/// <summary>Every item of a storage-wars tier was uncovered.</summary>
public sealed class CStorageWarsTierClearedSignal : IEventBusSignal
{
    public CStorageWarsTierClearedSignal(int tierIndex)
    {
        TierIndex = tierIndex;
    }

    public int TierIndex { get; }
}
