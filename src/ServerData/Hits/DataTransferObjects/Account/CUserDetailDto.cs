/*
 * Gathers another player's social data and progress counters into one object that is set once, at
 * construction or in an object initialiser.
 */
namespace ServerData.Dto;

/// <summary>Another player's public profile.</summary>
public sealed class CUserDetailDto
{
    public CUserSocialDto? Social { get; init; }

    public int Level { get; init; }

    public int FirstAttemptWins { get; init; }

    public int MergedItemsCount { get; init; }

    public int LongestWinStreak { get; init; }

    public int CompletedEpisodesCount { get; init; }

    public int RacingEventWinsCount { get; init; }

    public CUserDetailDto()
    {
    }

    /// <summary>
    /// Six int arguments follow the social data, so a swapped pair compiles silently; named
    /// arguments keep, for example, a firstAttemptWins of 12 from landing in MergedItemsCount.
    /// </summary>
    public CUserDetailDto(
        CUserSocialDto? social,
        int level,
        int firstAttemptWins,
        int mergedItemsCount,
        int longestWinStreak,
        int completedEpisodesCount,
        int racingEventWinsCount)
    {
        Social = social;
        Level = level;
        FirstAttemptWins = firstAttemptWins;
        MergedItemsCount = mergedItemsCount;
        LongestWinStreak = longestWinStreak;
        CompletedEpisodesCount = completedEpisodesCount;
        RacingEventWinsCount = racingEventWinsCount;
    }
}
