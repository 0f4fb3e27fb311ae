using ServerData.Items;
using ZelkorEngine;

namespace Application.Signals.GoodsSort;

/// <summary>The level's collected special items are known: the saved counts of a resumed level, else each at 0.</summary>
public sealed class CSpecialItemsInitializedSignal : IEventBusSignal
{
    public CSpecialItemsInitializedSignal(IReadOnlyDictionary<EGoodsSortItemId, int> items)
    {
        Items = items;
    }

    /// <summary>A read-only view of the counts by item id.</summary>
    public IReadOnlyDictionary<EGoodsSortItemId, int> Items { get; }
}
