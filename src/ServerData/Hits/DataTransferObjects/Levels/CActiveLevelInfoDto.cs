/*
 * Captures a started level: its rewards and multipliers, its timing, and the items collected and
 * merged. The battle pass and the infinity event are kept apart, with a season id and a collected
 * count for each.
 */
namespace ServerData.Dto;

/// <summary>The started level's rewards and counters.</summary>
public sealed class CActiveLevelInfoDto
{
    public IValueEntityDto[]? Reward { get; init; }

    /// <summary>
    /// A span in whole seconds, while durations in the level definitions are in milliseconds;
    /// 180000 there corresponds to 180 here.
    /// </summary>
    public long RemainingSecondsToLevelEnd { get; init; }

    /// <summary>
    /// Both multipliers are 0, not 1, when the empty constructor is used without an initialiser.
    /// </summary>
    public int RewardMultiplier { get; init; }

    public float ActiveMultiplier { get; init; }

    public string? LevelUid { get; init; }

    public long LevelStartTime { get; init; }

    public int CoreBattlePassSeasonId { get; init; }

    public int InfinityEventSeasonId { get; init; }

    public int CollectedCoreBattlePassItems { get; init; }

    public int CollectedInfinityEventItems { get; init; }

    public int MergedItemsCount { get; init; }

    public CActiveLevelInfoDto()
    {
    }

    public CActiveLevelInfoDto(
        IValueEntityDto[]? reward,
        long remainingSecondsToLevelEnd,
        int rewardMultiplier,
        float activeMultiplier,
        string? levelUid,
        long levelStartTime,
        int coreBattlePassSeasonId,
        int infinityEventSeasonId,
        int collectedCoreBattlePassItems,
        int collectedInfinityEventItems,
        int mergedItemsCount)
    {
        Reward = reward;
        RemainingSecondsToLevelEnd = remainingSecondsToLevelEnd;
        RewardMultiplier = rewardMultiplier;
        ActiveMultiplier = activeMultiplier;
        LevelUid = levelUid;
        LevelStartTime = levelStartTime;
        CoreBattlePassSeasonId = coreBattlePassSeasonId;
        InfinityEventSeasonId = infinityEventSeasonId;
        CollectedCoreBattlePassItems = collectedCoreBattlePassItems;
        CollectedInfinityEventItems = collectedInfinityEventItems;
        MergedItemsCount = mergedItemsCount;
    }
}
