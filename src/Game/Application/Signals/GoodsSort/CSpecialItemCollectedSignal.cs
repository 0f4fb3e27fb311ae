using ServerData.Items;
using ZelkorEngine;

namespace Application.Signals.GoodsSort;

/// <summary>A special item was taken off a shelf and counts as collected.</summary>
public sealed class CSpecialItemCollectedSignal : IEventBusSignal
{
    public CSpecialItemCollectedSignal(EGoodsSortItemId itemId)
    {
        ItemId = itemId;
    }

    public EGoodsSortItemId ItemId { get; }
}
