using Application.Save;
using ServerData;
using ServerData.ValueEntities;

namespace Application.GameModeData;

/// <summary>The data a triple-match level is started with; read-only but for the two advert-reward setters.</summary>
public sealed class CTripleMatchGameModeData : IPuzzleGameModeData, IGameModeWithReward
{
    public CTripleMatchGameModeData(
        CSavedGameData<IGameModeSaveData>? savedGameData,
        int level,
        int countOfItemSlots,
        long levelDurationInMs,
        long serverStartTimeInMs,
        bool haveInfinityLives,
        int? winStreakTier,
        CTripleMatchItemToSpawn[] goalItems,
        CTripleMatchItemToSpawn[] junkItems,
        CTripleMatchItemToSpawn[] specialItems,
        ELevelSortingAlgorithm[] sortingAlgorithms,
        SActiveBooster[] usedPreBoosters,
        IValueEntity[] rewards,
        string levelVersion,
        float targetAps,
        float junkModificator,
        int flashMultiplier,
        int multiplier,
        int levelsFailWinSequence,
        int gameDifficultyBalancer,
        float gameDifficultyBalancerMod,
        int battlePassSeason,
        int infinityEventSeason,
        int timeBonusMultiplier,
        bool adBonusClaimed)
    {
        SavedGameData = savedGameData;
        Level = level;
        CountOfItemSlots = countOfItemSlots;
        LevelDurationInMs = levelDurationInMs;
        ServerStartTimeInMs = serverStartTimeInMs;
        HaveInfinityLives = haveInfinityLives;
        WinStreakTier = winStreakTier;
        GoalItems = goalItems;
        JunkItems = junkItems;
        SpecialItems = specialItems;
        SortingAlgorithms = sortingAlgorithms;
        UsedPreBoosters = usedPreBoosters;
        Rewards = rewards;
        LevelVersion = levelVersion;
        TargetAps = targetAps;
        JunkModificator = junkModificator;
        FlashMultiplier = flashMultiplier;
        Multiplier = multiplier;
        LevelsFailWinSequence = levelsFailWinSequence;
        GameDifficultyBalancer = gameDifficultyBalancer;
        GameDifficultyBalancerMod = gameDifficultyBalancerMod;
        BattlePassSeason = battlePassSeason;
        InfinityEventSeason = infinityEventSeason;
        TimeBonusMultiplier = timeBonusMultiplier;
        AdBonusClaimed = adBonusClaimed;
    }

    public EGameMode Id => EGameMode.TripleMatch;

    /// <summary>The saved running level this data resumes; null for a fresh start.</summary>
    public CSavedGameData<IGameModeSaveData>? SavedGameData { get; }

    /// <summary>The items the player must collect.</summary>
    public CTripleMatchItemToSpawn[] GoalItems { get; }

    /// <summary>Filler items.</summary>
    public CTripleMatchItemToSpawn[] JunkItems { get; }

    /// <summary>Battle-pass and infinity-event items.</summary>
    public CTripleMatchItemToSpawn[] SpecialItems { get; }

    /// <summary>The level's spawn-layering rules.</summary>
    public ELevelSortingAlgorithm[] SortingAlgorithms { get; }

    public IValueEntity[] Rewards { get; }

    public SActiveBooster[] UsedPreBoosters { get; }

    /// <summary>Panel slots before bonus slots.</summary>
    public int CountOfItemSlots { get; }

    /// <summary>The player's win-streak tier at the start; null without a streak.</summary>
    public int? WinStreakTier { get; }

    public long LevelDurationInMs { get; }

    /// <summary>Server time (ms) at which the level started; the saved start for a resumed level.</summary>
    public long ServerStartTimeInMs { get; }

    public int Level { get; }

    /// <summary>The super-flash bonus at the start: 2 or 1.</summary>
    public int FlashMultiplier { get; }

    public string LevelVersion { get; }

    public float TargetAps { get; }

    /// <summary>The screen-size factor applied to the junk count.</summary>
    public float JunkModificator { get; }

    /// <summary>The reward multiplier of this level.</summary>
    public int Multiplier { get; }

    /// <summary>Positive: wins in a row at the start; negative: losses in a row.</summary>
    public int LevelsFailWinSequence { get; }

    /// <summary>The difficulty-balancer value applied; 0 when none applies.</summary>
    public int GameDifficultyBalancer { get; }

    /// <summary>The balancer's junk factor.</summary>
    public float GameDifficultyBalancerMod { get; }

    public bool HaveInfinityLives { get; }

    /// <summary>The battle-pass season at the start; 0 without one.</summary>
    public int BattlePassSeason { get; }

    /// <summary>The infinity-event season at the start; 0 without one.</summary>
    public int InfinityEventSeason { get; }

    public int TimeBonusMultiplier { get; private set; }

    public bool AdBonusClaimed { get; private set; }

    /// <summary>Takes the multiplier of a claimed advert-multiplied reward.</summary>
    public void SetTimeBonusMultiplier(int timeBonusMultiplier) => TimeBonusMultiplier = timeBonusMultiplier;

    /// <summary>Records that an advert-multiplied reward was claimed.</summary>
    public void SetAdBonusClaimed() => AdBonusClaimed = true;

    /// <summary>The sum of the goal items' counts.</summary>
    public int GetRequiredItemsCount() => SumCounts(GoalItems);

    /// <summary>The sum of the junk items' counts.</summary>
    public int GetJunkItemsCount() => SumCounts(JunkItems);

    /// <summary>The sum of the special items' counts.</summary>
    public int GetSpecialItemsCount() => SumCounts(SpecialItems);

    /// <summary>Goal, junk and special counts together.</summary>
    public int GetTotalItemsCount() => GetRequiredItemsCount() + GetJunkItemsCount() + GetSpecialItemsCount();

    public float GetJunkModificator() => JunkModificator;

    private static int SumCounts(CTripleMatchItemToSpawn[] items)
    {
        var sum = 0;
        for (var i = 0; i < items.Length; i++)
            sum += items[i].Count;
        return sum;
    }
}
