using ServerData.ValueEntities;

namespace Selk.LocalServer.Players;

/// <summary>
/// Lives refill one by one over time up to the maximum, by the client's own rule: the refill counts from the time
/// the first life was spent from full, each refill moves it on by one interval, and full lives carry no time.
/// </summary>
internal static class Lives
{
    /// <summary>Adds the lives that time has refilled since the refresh time; returns how many.</summary>
    public static int Refill(PlayerState state, long nowInMs)
    {
        var lives = state.Count(EValueEntity.Live);
        if (lives >= ServerRules.MaxLives)
        {
            state.LastLivesRefreshTimeInMs = null;
            return 0;
        }

        // Below the maximum without a refresh time (a state stored before times were kept this way): count from now.
        var since = state.LastLivesRefreshTimeInMs ??= nowInMs;
        var elapsed = Math.Max(0, nowInMs - since);
        var gained = (int)Math.Min(ServerRules.MaxLives - lives, elapsed / ServerRules.LifeRefillInMs);
        if (gained > 0)
        {
            state.Inventory[EValueEntity.Live] = lives + gained;
            state.LastLivesRefreshTimeInMs = lives + gained >= ServerRules.MaxLives
                ? null
                : since + (gained * ServerRules.LifeRefillInMs);
        }

        return gained;
    }

    /// <summary>
    /// The refresh time after the lives went from <paramref name="previous"/> to the current count at
    /// <paramref name="atTimeInMs"/>: cleared at the maximum, started when the first life is spent from full,
    /// otherwise kept.
    /// </summary>
    public static void AfterChange(PlayerState state, int previous, long atTimeInMs)
    {
        var lives = state.Count(EValueEntity.Live);
        if (lives >= ServerRules.MaxLives)
        {
            state.LastLivesRefreshTimeInMs = null;
        }
        else if (lives < previous && previous >= ServerRules.MaxLives)
        {
            state.LastLivesRefreshTimeInMs = atTimeInMs;
        }
        else
        {
            state.LastLivesRefreshTimeInMs ??= atTimeInMs;
        }
    }
}
