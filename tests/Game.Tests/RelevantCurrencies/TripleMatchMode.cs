using Application.GameModeData;

namespace Game.Tests.RelevantCurrencies;

/// <summary>A game-mode record that only says it is a triple-match level.</summary>
internal sealed class TripleMatchMode : IGameModeData
{
    public EGameMode Id => EGameMode.TripleMatch;
}
