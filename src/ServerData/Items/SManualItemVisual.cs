namespace ServerData.Items;

/// <summary>Fixes the look of one goods-sort item id in a level.</summary>
public readonly struct SManualItemVisual
{
    public EGoodsSortItemId ItemId { get; init; }

    public EGoodsSortItemVisualId ItemVisual { get; init; }

    public SManualItemVisual(EGoodsSortItemId itemId, EGoodsSortItemVisualId itemVisual)
    {
        ItemId = itemId;
        ItemVisual = itemVisual;
    }
}
