using ServerData.ValueEntities;

namespace Application.User;

/// <summary>The level the server holds in progress.</summary>
public sealed class CActiveLevelInfo
{
    public IValueEntity[] Reward { get; init; } = [];

    public int RewardMultiplier { get; init; }

    /// <summary>The reward multiplier fixed for this level.</summary>
    public float ActiveMultiplier { get; init; }

    public long RemainingSeconds { get; init; }

    public int CoreBattlePassSeasonId { get; init; }

    public int InfinityEventSeasonId { get; init; }

    public string? LevelGuid { get; init; }

    public int CollectedCoreBattlePassItems { get; init; }

    public int CollectedInfinityEventItems { get; init; }

    public int MergedItemsCount { get; init; }
}
