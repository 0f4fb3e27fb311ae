using ServerData.Items;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>Items of a booster or the win streak are to be dropped at points of their kind.</summary>
public sealed class CSpawnBoosterItemsSignal : IEventBusSignal
{
    /// <summary>Creates the signal.</summary>
    public CSpawnBoosterItemsSignal(EItemSpawnPointType spawnPointType, ETripleMatchItem itemId, int count)
    {
        SpawnPointType = spawnPointType;
        ItemId = itemId;
        Count = count;
    }

    /// <summary>The kind of points.</summary>
    public EItemSpawnPointType SpawnPointType { get; }

    /// <summary>The item id.</summary>
    public ETripleMatchItem ItemId { get; }

    /// <summary>How many.</summary>
    public int Count { get; }
}
