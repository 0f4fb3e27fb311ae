/*
 * Describes one triple-match level as plain data, behind the same ILevel interface as the
 * goods-sort kind.
 */
using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData;
using ServerData.ValueEntities;

namespace Application.User;

/// <summary>A triple-match level definition.</summary>
public sealed class CTripleMatchLevel : ILevel
{
    /// <summary>
    /// Required items, junk and event tokens are kept in separate arrays, and each entry has its
    /// own count, so an array's length is not the number of items.
    /// </summary>
    public required CTripleMatchItem[] RequiredItems { get; init; }

    public required CTripleMatchItem[] JunkItems { get; init; }

    public required CSpecialTripleMatchItem[] SpecialItems { get; init; }

    public required ELevelSortingAlgorithm[] SortingAlgorithms { get; init; }

    public long LevelDurationInMs { get; init; }

    public required IValueEntity[] Reward { get; init; }

    public ELevelDifficulty Difficulty { get; init; }

    public int Level { get; init; }

    public string? Version { get; init; }

    /// <summary>Handed on unchanged to the game-mode data.</summary>
    public float TargetAps { get; init; }

    /// <summary>
    /// Constant for this type, so it cannot disagree with the item data above.
    /// </summary>
    public EGameMode GameMode => EGameMode.TripleMatch;
}
