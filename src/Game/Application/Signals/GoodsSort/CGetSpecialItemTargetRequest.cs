using ServerData.Items;

namespace Application.Signals.GoodsSort;

/// <summary>Asks the HUD's collected-items row for the element that shows an item id; answered with its transform.</summary>
public sealed class CGetSpecialItemTargetRequest
{
    public CGetSpecialItemTargetRequest(EGoodsSortItemId itemId)
    {
        ItemId = itemId;
    }

    public EGoodsSortItemId ItemId { get; }
}
