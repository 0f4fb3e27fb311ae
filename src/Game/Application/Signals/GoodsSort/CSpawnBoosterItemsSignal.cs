using Application.Signals.TripleMatch;
using ServerData.Items;
using ZelkorEngine;

namespace Application.Signals.GoodsSort;

/// <summary>Booster items of the win streak or of a pre-level booster are to be placed at the goods-sort board's places of their kind.</summary>
public sealed class CSpawnBoosterItemsSignal : IEventBusSignal
{
    /// <summary>Creates the request: the kind of place, how many, and the item.</summary>
    public CSpawnBoosterItemsSignal(EItemSpawnPointType spawnPointType, int count, EGoodsSortItemId itemId)
    {
        SpawnPointType = spawnPointType;
        Count = count;
        ItemId = itemId;
    }

    /// <summary>The kind of place the items go to.</summary>
    public EItemSpawnPointType SpawnPointType { get; }

    /// <summary>The item to place.</summary>
    public EGoodsSortItemId ItemId { get; }

    /// <summary>How many items.</summary>
    public int Count { get; }
}
