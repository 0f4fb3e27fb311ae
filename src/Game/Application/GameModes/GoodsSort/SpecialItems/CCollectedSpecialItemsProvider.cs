namespace Application.GameModes.GoodsSort;

/// <summary>The special items collected in a goods-sort level, for its win; not built yet, so it holds none.</summary>
public sealed class CCollectedSpecialItemsProvider
{
}
