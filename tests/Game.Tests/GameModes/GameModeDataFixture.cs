/*
 * Creates game-mode data straight through the constructors, without a user or a builder, for tests
 * that need only a few fields. Lists left out become empty, multipliers are 1, and there is no
 * saved game, so the data describes a fresh level 1.
 */
using Application.GameModeData;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;

namespace Game.Tests.GameModes;

/// <summary>Level data with neutral values but for what a test sets.</summary>
internal static class GameModeDataFixture
{
    /// <summary>
    /// Default parameter values must be constants, so the lists default to null and are replaced by
    /// empty ones below. The call mixes named and positional arguments, which C# allows only while
    /// each named one stands in its own position; reordering the constructor's parameters means
    /// reordering this call.
    /// </summary>
    public static CTripleMatchGameModeData TripleMatch(
        SActiveBooster[]? usedPreBoosters = null,
        long serverStartTimeInMs = 0,
        bool haveInfinityLives = false,
        CTripleMatchItemToSpawn[]? goalItems = null,
        CTripleMatchItemToSpawn[]? junkItems = null,
        CTripleMatchItemToSpawn[]? specialItems = null) =>
        new(
            savedGameData: null, level: 1, countOfItemSlots: 7, levelDurationInMs: 120_000, serverStartTimeInMs,
            haveInfinityLives, winStreakTier: null, goalItems ?? [], junkItems ?? [], specialItems ?? [], sortingAlgorithms: [],
            usedPreBoosters ?? [], rewards: [], levelVersion: "1", targetAps: 0f, junkModificator: 1f, flashMultiplier: 1,
            multiplier: 1, levelsFailWinSequence: 0, gameDifficultyBalancer: 0, gameDifficultyBalancerMod: 1f,
            battlePassSeason: 0, infinityEventSeason: 0, timeBonusMultiplier: 1, adBonusClaimed: false);

    /// <summary>
    /// Unlike the triple-match helper, the start time is fixed at 0 and special items are always
    /// empty.
    /// </summary>
    public static CGoodsSortGameModeData GoodsSort(
        SActiveBooster[]? usedPreBoosters = null,
        bool haveInfinityLives = false,
        IReadOnlyList<CItemShelf>? itemShelves = null,
        IReadOnlyList<CBaseGoodsSortShelfData>? shelves = null,
        IReadOnlyList<EGoodsSortItemVisualId>? itemVisuals = null,
        IReadOnlyList<SManualItemVisual>? manualItemVisuals = null) =>
        new(
            savedGameData: null, serverStartTimeInMs: 0, levelDurationInMs: 120_000, level: 1, levelVersion: "1",
            winStreakTier: null, usedPreBoosters ?? [], haveInfinityLives, itemVisuals ?? [], shelves ?? [], itemShelves ?? [],
            specialItems: [], rewards: [], timeBonusMultiplier: 1, adBonusClaimed: false, battlePassSeason: 0,
            infinityEventSeason: 0, multiplier: 1, manualItemVisuals ?? [], targetAps: 0f);
}
