using Application.GameModes.GoodsSort;
using ZelkorEngine;

namespace Application.Signals.GoodsSort;

/// <summary>A booster consumed an item of a goods-sort shelf.</summary>
public sealed class CItemConsumedSignal : IEventBusSignal
{
    public CItemConsumedSignal(IGoodsSortItem item)
    {
        Item = item;
    }

    /// <summary>The item.</summary>
    public IGoodsSortItem Item { get; }
}
