namespace Application.GameModeData;

/// <summary>The level data of a GoodsSort level, as far as the player state reads it.</summary>
public sealed class CGoodsSortGameModeData : IPuzzleGameModeData
{
    public EGameMode Id => EGameMode.GoodsSort;

    public bool HaveInfinityLives { get; init; }

    public long ServerStartTimeInMs { get; init; }

    public IReadOnlyList<SActiveBooster> UsedPreBoosters { get; init; } = [];
}
