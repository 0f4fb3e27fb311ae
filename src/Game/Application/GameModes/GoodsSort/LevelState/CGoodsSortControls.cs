namespace Application.GameModes.GoodsSort;

/// <summary>The goods-sort level's pause and settings controls; not built yet, so it does nothing.</summary>
public sealed class CGoodsSortControls
{
}
