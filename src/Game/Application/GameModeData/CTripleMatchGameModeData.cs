namespace Application.GameModeData;

/// <summary>The level data of a TripleMatch level, as far as the player state reads it.</summary>
public sealed class CTripleMatchGameModeData : IPuzzleGameModeData
{
    public EGameMode Id => EGameMode.TripleMatch;

    public bool HaveInfinityLives { get; init; }

    public long ServerStartTimeInMs { get; init; }

    public IReadOnlyList<SActiveBooster> UsedPreBoosters { get; init; } = [];
}
