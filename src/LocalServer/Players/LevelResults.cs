using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;

namespace Selk.LocalServer.Players;

/// <summary>
/// What a level's result does to the statistics, the results sequence, the difficulty score and the win streak,
/// by the client's own rules, so that the record a reconnect reads equals what the client counted itself.
/// </summary>
internal static class LevelResults
{
    private static readonly int WinStreakTierCount = new CWinStreakConfig().WinStreakTierCount;

    /// <summary>A won level of either mode; the triple-match rules move the sequence and the score too.</summary>
    public static void Won(PlayerState state, int level, bool tripleMatch)
    {
        state.LongestWinStreakInRow = Math.Max(state.LongestWinStreakInRow, level - state.LastFailedLevel);
        if (state.AttemptsToWinOnCurrentLevel == 0)
        {
            state.WinsCountOfFirstAttempt++;
        }

        state.AttemptsToWinOnCurrentLevel = 0;
        if (!tripleMatch)
        {
            return;
        }

        state.LevelResultsSequence = state.LevelResultsSequence < 1 ? 1 : state.LevelResultsSequence + 1;
        MoveBalancer(state, level, CGameDifficultyBalancerConfig.PointsPerLevelWin);
    }

    /// <summary>A lost level; only a triple-match loss counts, and it ends the win streak.</summary>
    public static void Lost(PlayerState state, int level, bool tripleMatch)
    {
        if (!tripleMatch)
        {
            return;
        }

        state.LastFailedLevel = level;
        state.AttemptsToWinOnCurrentLevel++;
        state.LevelResultsSequence = state.LevelResultsSequence < 0 ? state.LevelResultsSequence - 1 : -1;
        state.WinStreakTier = null;
        if (state.BalancerLastFailedLevel != level)
        {
            state.BalancerLastFailedLevel = level;
            MoveBalancer(state, level, -CGameDifficultyBalancerConfig.PointsDecreasePerLevelLoss);
        }
    }

    /// <summary>A revive in either mode lowers the difficulty score.</summary>
    public static void Revived(PlayerState state, int level) => MoveBalancer(state, level, -CGameDifficultyBalancerConfig.PointsDecreaseRevive);

    /// <summary>The rewards of a won level are claimed: from the unlock level on, the streak rises one tier, up to the tier count.</summary>
    public static void RewardsClaimed(PlayerState state, int level)
    {
        if (level < CWinStreakConfig.UnlockLevel || state.WinStreakTier >= WinStreakTierCount)
        {
            return;
        }

        state.WinStreakTier = (state.WinStreakTier ?? 0) + 1;
    }

    private static void MoveBalancer(PlayerState state, int level, int delta)
    {
        if (level >= CGameDifficultyBalancerConfig.MinLevel)
        {
            var range = CGameDifficultyBalancerConfig.ValuesRange;
            state.BalancerValue = Math.Clamp(state.BalancerValue + delta, range.Min, range.Max);
        }
    }
}
