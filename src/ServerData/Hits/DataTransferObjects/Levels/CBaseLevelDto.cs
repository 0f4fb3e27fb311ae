/*
 * Holds the data common to triple-match and goods-sort levels behind ILevelDto, which exposes
 * Index, Version and Difficulty but not TargetAps or Reward.
 */
using ServerData.Configs.CoreGame;

namespace ServerData.Dto;

/// <summary>What both level kinds share.</summary>
public abstract class CBaseLevelDto : ILevelDto
{
    public int Index { get; init; }

    /// <summary>
    /// Has a plain setter, as the interface demands, so it can change after construction.
    /// </summary>
    public string? Version { get; set; }

    public float TargetAps { get; init; }

    public ELevelDifficulty Difficulty { get; init; }

    public IValueEntityDto[]? Reward { get; init; }

    protected CBaseLevelDto()
    {
    }

    protected CBaseLevelDto(
        int index,
        string? version,
        float targetAps,
        ELevelDifficulty difficulty,
        IValueEntityDto[]? reward)
    {
        Index = index;
        Version = version;
        TargetAps = targetAps;
        Difficulty = difficulty;
        Reward = reward;
    }
}
