using Application.GameModeData;
using UI.PuzzleHud;

namespace UI.GoodsSort;

/// <summary>The goods-sort HUD's warning tint.</summary>
public sealed class CUiPainHud : CUiPainHudBase<CActivePainHudsQueue>
{
    /// <inheritdoc />
    protected override EGameMode Mode => EGameMode.GoodsSort;
}
