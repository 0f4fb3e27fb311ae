using UI.PuzzleHud;

namespace UI.GoodsSort;

/// <summary>The goods-sort tint's warnings.</summary>
public sealed class CActivePainHudsQueue : CPainHudsQueue
{
}
