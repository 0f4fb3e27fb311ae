using Application.Save;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;
using ServerData.ValueEntities;

namespace Application.GameModeData;

/// <summary>The data a goods-sort level is started with; read-only but for the two advert-reward setters.</summary>
public sealed class CGoodsSortGameModeData : IPuzzleGameModeData, IGameModeWithReward
{
    private readonly CItemVisualGenerator _itemVisualGenerator;

    public CGoodsSortGameModeData(
        CSavedGameData<IGameModeSaveData>? savedGameData,
        long serverStartTimeInMs,
        long levelDurationInMs,
        int level,
        string levelVersion,
        int? winStreakTier,
        SActiveBooster[] usedPreBoosters,
        bool haveInfinityLives,
        IReadOnlyList<EGoodsSortItemVisualId> itemVisuals,
        IReadOnlyList<CBaseGoodsSortShelfData> shelves,
        IReadOnlyList<CItemShelf> itemShelves,
        IReadOnlyList<CGoodsSortItemToSpawn> specialItems,
        IValueEntity[] rewards,
        int timeBonusMultiplier,
        bool adBonusClaimed,
        int battlePassSeason,
        int infinityEventSeason,
        int multiplier,
        IReadOnlyList<SManualItemVisual> manualItemVisuals,
        float targetAps)
    {
        SavedGameData = savedGameData;
        ServerStartTimeInMs = serverStartTimeInMs;
        LevelDurationInMs = levelDurationInMs;
        Level = level;
        LevelVersion = levelVersion;
        WinStreakTier = winStreakTier;
        UsedPreBoosters = usedPreBoosters;
        HaveInfinityLives = haveInfinityLives;
        ItemVisuals = itemVisuals;
        Shelves = shelves;
        ItemShelves = itemShelves;
        SpecialItems = specialItems;
        Rewards = rewards;
        TimeBonusMultiplier = timeBonusMultiplier;
        AdBonusClaimed = adBonusClaimed;
        BattlePassSeason = battlePassSeason;
        InfinityEventSeason = infinityEventSeason;
        Multiplier = multiplier;
        ManualItemVisuals = manualItemVisuals;
        TargetAps = targetAps;
        _itemVisualGenerator = new CItemVisualGenerator(itemShelves, shelves, itemVisuals, manualItemVisuals);
    }

    public EGameMode Id => EGameMode.GoodsSort;

    /// <summary>The saved running level this data resumes; null for a fresh start.</summary>
    public CSavedGameData<IGameModeSaveData>? SavedGameData { get; }

    /// <summary>Server time (ms) when the data was built, also for a resumed level.</summary>
    public long ServerStartTimeInMs { get; }

    public long LevelDurationInMs { get; }

    public int Level { get; }

    public string LevelVersion { get; }

    /// <summary>The player's win-streak tier at the start; null without a streak.</summary>
    public int? WinStreakTier { get; }

    public SActiveBooster[] UsedPreBoosters { get; }

    public bool HaveInfinityLives { get; }

    /// <summary>The pool of visuals, in the order they are handed out.</summary>
    public IReadOnlyList<EGoodsSortItemVisualId> ItemVisuals { get; }

    public IReadOnlyList<CBaseGoodsSortShelfData> Shelves { get; }

    public IReadOnlyList<CItemShelf> ItemShelves { get; }

    /// <summary>Event items to spawn.</summary>
    public IReadOnlyList<CGoodsSortItemToSpawn> SpecialItems { get; }

    public IValueEntity[] Rewards { get; }

    public int TimeBonusMultiplier { get; private set; }

    public bool AdBonusClaimed { get; private set; }

    public int BattlePassSeason { get; }

    public int InfinityEventSeason { get; }

    public int Multiplier { get; }

    /// <summary>Fixed item-to-visual pairs.</summary>
    public IReadOnlyList<SManualItemVisual> ManualItemVisuals { get; }

    public float TargetAps { get; }

    /// <summary>Takes the multiplier of a claimed advert-multiplied reward.</summary>
    public void SetTimeBonusMultiplier(int timeBonusMultiplier) => TimeBonusMultiplier = timeBonusMultiplier;

    /// <summary>Records that an advert-multiplied reward was claimed.</summary>
    public void SetAdBonusClaimed() => AdBonusClaimed = true;

    /// <summary>The visual of an item of the level; throws for an item the level does not hold.</summary>
    public EGoodsSortItemVisualId GetItemVisual(EGoodsSortItemId itemId) => _itemVisualGenerator.GetItemVisual(itemId);
}
