using UI.PuzzleHud;

namespace UI.GoodsSort;

/// <summary>The goods-sort boosters bar's binder.</summary>
public sealed class CGoodsSortBoostersBarBinder : CBoostersBarBinder
{
}
