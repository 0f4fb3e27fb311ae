/*
 * Defines a triple-match level as three item groups plus layering choices and a duration, added to
 * the shared level data. Required and junk items use the same element type, and only the array
 * they sit in tells them apart.
 */
using ServerData.Configs.CoreGame;

namespace ServerData.Dto;

/// <summary>A triple-match level.</summary>
public sealed class CTripleMatchLevelDto : CBaseLevelDto
{
    public CTripleMatchItemDto[]? RequiredItems { get; init; }

    public CTripleMatchItemDto[]? JunkItems { get; init; }

    public CSpecialTripleMatchItemDto[]? SpecialItems { get; init; }

    public ELevelSortingAlgorithm[]? SortingAlgorithms { get; init; }

    public long LevelDurationInMs { get; init; }

    public CTripleMatchLevelDto()
    {
    }

    /// <summary>
    /// requiredItems precedes junkItems and both have one type, so a swap would compile and turn
    /// goals into junk.
    /// </summary>
    public CTripleMatchLevelDto(
        int index,
        string? version,
        float targetAps,
        ELevelDifficulty difficulty,
        IValueEntityDto[]? reward,
        CTripleMatchItemDto[]? requiredItems,
        CTripleMatchItemDto[]? junkItems,
        CSpecialTripleMatchItemDto[]? specialItems,
        ELevelSortingAlgorithm[]? sortingAlgorithms,
        long levelDurationInMs)
    {
        Index = index;
        Version = version;
        TargetAps = targetAps;
        Difficulty = difficulty;
        Reward = reward;
        RequiredItems = requiredItems;
        JunkItems = junkItems;
        SpecialItems = specialItems;
        SortingAlgorithms = sortingAlgorithms;
        LevelDurationInMs = levelDurationInMs;
    }
}
