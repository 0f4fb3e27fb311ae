/*
 * Joins the state of the level in progress to three balancer and result numbers that sit outside
 * it, so they exist even when LevelInfo is null.
 */
namespace ServerData.Dto;

/// <summary>The level in progress and the difficulty balancer's state.</summary>
public sealed class CActiveLevelDto
{
    public int LevelResultsSequence { get; init; }

    public int DifficultyBalancerLastFailedLevel { get; init; }

    public int GameDifficultyBalancer { get; init; }

    public CActiveLevelInfoDto? LevelInfo { get; init; }

    public CActiveLevelDto()
    {
    }

    /// <summary>
    /// Three ints in a row: a swap compiles, so check the order against the parameter names.
    /// </summary>
    public CActiveLevelDto(
        int levelResultsSequence,
        int difficultyBalancerLastFailedLevel,
        int gameDifficultyBalancer,
        CActiveLevelInfoDto? levelInfo)
    {
        LevelResultsSequence = levelResultsSequence;
        DifficultyBalancerLastFailedLevel = difficultyBalancerLastFailedLevel;
        GameDifficultyBalancer = gameDifficultyBalancer;
        LevelInfo = levelInfo;
    }
}
