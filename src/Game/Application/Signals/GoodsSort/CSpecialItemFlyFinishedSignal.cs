using ServerData.Items;
using ZelkorEngine;

namespace Application.Signals.GoodsSort;

/// <summary>A collected special item reached its counter in the HUD row.</summary>
public sealed class CSpecialItemFlyFinishedSignal : IEventBusSignal
{
    public CSpecialItemFlyFinishedSignal(EGoodsSortItemId itemId)
    {
        ItemId = itemId;
    }

    public EGoodsSortItemId ItemId { get; }
}
