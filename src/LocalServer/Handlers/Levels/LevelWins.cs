using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Levels;

/// <summary>What winning a level does in either puzzle mode: the level rises, the reward waits for its claim.</summary>
internal static class LevelWins
{
    /// <summary>Marks the started level won; false when no started, unwon level is open.</summary>
    public static bool Win(HitContext context, long remainingSeconds, string request)
    {
        var state = context.Player;
        if (state.ActiveLevel is not { Won: false } level)
        {
            context.Warn($"A {request} came without a started level; nothing changes");
            return false;
        }

        level.Won = true;
        level.RemainingSecondsAtWin = Math.Max(0, remainingSeconds);
        Players.LevelResults.Won(state, level.Level, !Selk.LocalServer.Levels.LevelGenerator.IsGoodsSort(level.Level));
        state.CompletedLevel++;
        state.Level = level.Level + 1;
        return true;
    }

}
