/*
 * Builds triple-match level data for the spawning tests, which import these members statically.
 * `Entry` makes one item entry and `Data` fills a whole level around the lists a test passes, with
 * fixed values for the rest.
 */
using Application.GameModeData;
using Application.Save;
using ServerData;
using ServerData.Items;

namespace Game.Tests.TripleMatch.Spawning;

/// <summary>Triple-match level data with only what spawning and goals read.</summary>
internal static class SpawnLevels
{
    /// <summary>
    /// Four distinct ids, so that a layer's content shows where each item came from. The list an
    /// entry is put in gives it its role, not the id.
    /// </summary>
    public const ETripleMatchItem Goal = ETripleMatchItem.OvenPurple;
    public const ETripleMatchItem Junk = ETripleMatchItem.ChessClockRed;
    public const ETripleMatchItem Other = ETripleMatchItem.FlashlightBlue;
    public const ETripleMatchItem Special = ETripleMatchItem.Flash;

    public static CTripleMatchItemToSpawn Entry(ETripleMatchItem id, int count, EItemSortingAlgorithm algorithm = EItemSortingAlgorithm.Layered) => new(id, algorithm, count);

    /// <summary>
    /// Omitted lists become empty, not null. Without `save` the saved game data is null, which
    /// makes the level a fresh one; passing it makes a resumed level.
    /// </summary>
    public static CTripleMatchGameModeData Data(
        int level = 7,
        CTripleMatchItemToSpawn[]? goals = null,
        CTripleMatchItemToSpawn[]? junk = null,
        CTripleMatchItemToSpawn[]? specials = null,
        ELevelSortingAlgorithm[]? algorithms = null,
        CTripleMatchSaveData? save = null,
        int slots = 7,
        int flashMultiplier = 1) =>
        new(
            savedGameData: save is null ? null : new CSavedGameData<IGameModeSaveData> { GameModeData = save },
            level, countOfItemSlots: slots, levelDurationInMs: 120_000, serverStartTimeInMs: 0, haveInfinityLives: false, winStreakTier: null,
            goals ?? [], junk ?? [], specials ?? [], algorithms ?? [], usedPreBoosters: [], rewards: [], levelVersion: "1", targetAps: 0f,
            junkModificator: 1f, flashMultiplier, multiplier: 1, levelsFailWinSequence: 0, gameDifficultyBalancer: 0,
            gameDifficultyBalancerMod: 1f, battlePassSeason: 0, infinityEventSeason: 0, timeBonusMultiplier: 1, adBonusClaimed: false);
}
