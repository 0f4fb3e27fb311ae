/*
 * Carries counters and level numbers as plain integers. Nothing here counts or resets them, and
 * each one left unset reads as 0.
 */
namespace ServerData.Dto;

/// <summary>The player's lifetime statistics.</summary>
public sealed class CStatsDto
{
    public int WinsCountOfFirstAttempt { get; init; }

    public int LongestWinStreakInRow { get; init; }

    public int MergedItemsCount { get; init; }

    public int LastFailedLevel { get; init; }

    public int AttemptsToWinOnCurrentLevel { get; init; }

    public int RacingEventWinsCount { get; init; }

    public CStatsDto()
    {
    }

    /// <summary>
    /// Six integers in a row mix counts with a level number: passing the failed level as the item
    /// count would compile, so check the order or name the arguments.
    /// </summary>
    public CStatsDto(
        int winsCountOfFirstAttempt,
        int longestWinStreakInRow,
        int mergedItemsCount,
        int lastFailedLevel,
        int attemptsToWinOnCurrentLevel,
        int racingEventWinsCount)
    {
        WinsCountOfFirstAttempt = winsCountOfFirstAttempt;
        LongestWinStreakInRow = longestWinStreakInRow;
        MergedItemsCount = mergedItemsCount;
        LastFailedLevel = lastFailedLevel;
        AttemptsToWinOnCurrentLevel = attemptsToWinOnCurrentLevel;
        RacingEventWinsCount = racingEventWinsCount;
    }
}
