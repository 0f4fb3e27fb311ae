using ServerData.ValueEntities;

namespace Selk.LocalServer.Players;

/// <summary>Lives refill one by one over time up to the maximum.</summary>
internal static class Lives
{
    /// <summary>Adds the lives that time has refilled since the last refresh; returns how many.</summary>
    public static int Refill(PlayerState state, long nowInMs)
    {
        var lives = state.Count(EValueEntity.Live);
        if (lives >= ServerRules.MaxLives)
        {
            state.LastLivesRefreshTimeInMs = nowInMs;
            return 0;
        }

        var elapsed = Math.Max(0, nowInMs - state.LastLivesRefreshTimeInMs);
        var gained = (int)Math.Min(ServerRules.MaxLives - lives, elapsed / ServerRules.LifeRefillInMs);
        if (gained > 0)
        {
            state.Inventory[EValueEntity.Live] = lives + gained;
            state.LastLivesRefreshTimeInMs = lives + gained >= ServerRules.MaxLives
                ? nowInMs
                : state.LastLivesRefreshTimeInMs + gained * ServerRules.LifeRefillInMs;
        }

        return gained;
    }
}
