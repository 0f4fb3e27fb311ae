/*
 * Defines a goods-sort level on top of the shared level data: a duration, the board's shelves, the
 * item contents and the visuals. The constructor sets the inherited properties itself, since it
 * runs after the empty base constructor.
 */
using ServerData.Configs.CoreGame;
using ServerData.Items;

namespace ServerData.Dto;

/// <summary>A goods-sort level.</summary>
public sealed class CGoodsSortLevelDto : CBaseLevelDto
{
    public SManualItemVisual[]? ManualItemVisuals { get; init; }

    public EGoodsSortItemVisualId[]? ItemVisuals { get; init; }

    public long LevelDurationInMs { get; init; }

    /// <summary>
    /// Elements are typed by a memberless interface, so a reader must cast to a shelf class to get
    /// even the position.
    /// </summary>
    public IGoodsSortShelfDto[]? Shelves { get; init; }

    public CItemShelfDto[]? ItemShelves { get; init; }

    public CGoodsSortLevelDto()
    {
    }

    public CGoodsSortLevelDto(
        int index,
        string? version,
        float targetAps,
        ELevelDifficulty difficulty,
        IValueEntityDto[]? reward,
        SManualItemVisual[]? manualItemVisuals,
        EGoodsSortItemVisualId[]? itemVisuals,
        long levelDurationInMs,
        IGoodsSortShelfDto[]? shelves,
        CItemShelfDto[]? itemShelves)
    {
        Index = index;
        Version = version;
        TargetAps = targetAps;
        Difficulty = difficulty;
        Reward = reward;
        ManualItemVisuals = manualItemVisuals;
        ItemVisuals = itemVisuals;
        LevelDurationInMs = levelDurationInMs;
        Shelves = shelves;
        ItemShelves = itemShelves;
    }
}
