using Application.GameModeData;
using UI.PuzzleHud;

namespace UI.TripleMatch;

/// <summary>The triple-match HUD's warning tint.</summary>
public sealed class CUiPainHud : CUiPainHudBase<CActivePainHudsQueue>
{
    /// <inheritdoc />
    protected override EGameMode Mode => EGameMode.TripleMatch;
}
