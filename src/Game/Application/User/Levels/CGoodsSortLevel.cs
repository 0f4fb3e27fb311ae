/*
 * Describes one goods-sort level as plain data, which CLevels can store and return as an ILevel.
 */
using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;
using ServerData.ValueEntities;

namespace Application.User;

/// <summary>A goods-sort level definition.</summary>
public sealed class CGoodsSortLevel : ILevel
{
    /// <summary>
    /// The required arrays must be set when the object is built, so leaving one out fails to
    /// compile.
    /// </summary>
    public required EGoodsSortItemVisualId[] ItemVisuals { get; init; }

    public required SManualItemVisual[] ManualItemVisuals { get; init; }

    public required CBaseGoodsSortShelfData[] Shelves { get; init; }

    public required CItemShelf[] ItemShelves { get; init; }

    public required IValueEntity[] Rewards { get; init; }

    public long LevelDurationInMs { get; init; }

    public ELevelDifficulty Difficulty { get; init; }

    public int Level { get; init; }

    public string? Version { get; init; }

    public float TargetAps { get; init; }

    /// <summary>
    /// Fixed by the type and not set from data, so code holding only an ILevel can tell the two
    /// level kinds apart.
    /// </summary>
    public EGameMode GameMode => EGameMode.GoodsSort;
}
