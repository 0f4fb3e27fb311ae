using Application.GameModeData;
using UI.PuzzleHud;

namespace UI.GoodsSort;

/// <summary>The goods-sort HUD's frost.</summary>
public sealed class CUiFreezeVisual : CUiFreezeVisualBase
{
    /// <inheritdoc />
    protected override EGameMode Mode => EGameMode.GoodsSort;
}
