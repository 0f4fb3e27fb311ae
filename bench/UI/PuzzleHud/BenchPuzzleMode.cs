using Application.GameModeData;

namespace Selk.Bench.UI.PuzzleHud;

/// <summary>The triple-match mode's id, for activation signals.</summary>
internal sealed class BenchPuzzleMode : IGameModeData
{
    public EGameMode Id => EGameMode.TripleMatch;
}
