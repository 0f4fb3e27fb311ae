using Application.GameModeData;
using UI.PuzzleHud;

namespace UI.TripleMatch;

/// <summary>The triple-match HUD's frost.</summary>
public sealed class CUiFreezeVisual : CUiFreezeVisualBase
{
    /// <inheritdoc />
    protected override EGameMode Mode => EGameMode.TripleMatch;
}
