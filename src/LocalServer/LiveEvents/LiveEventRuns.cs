using Selk.LocalServer.Players;
using ServerData;

namespace Selk.LocalServer.LiveEvents;

/// <summary>Finds a player's run of each event: the running generation's, or a started one still waiting for its claim.</summary>
internal static class LiveEventRuns
{
    /// <summary>
    /// The player's run of the kind that is running now or, once it ended, still waits for the claim of a started
    /// run; null when none. A run of a generation long gone is dropped; a new generation gets a fresh run.
    /// </summary>
    public static LiveEventState? Find(PlayerState player, ELiveEventId id, long nowInMs)
    {
        var stored = player.LiveEvents.Find(e => e.Id == id);
        if (stored is not null && !stored.Claimed && stored.StartTimeInMs > 0
            && nowInMs < LiveEventSchedule.EndOf(stored.Generation) + LiveEventSchedule.ClaimGraceInMs)
        {
            return stored;
        }

        if (LiveEventSchedule.Running(id, nowInMs) is not { } generation)
        {
            return null;
        }

        if (stored is not null && stored.Generation == generation)
        {
            return stored;
        }

        if (stored is not null)
        {
            player.LiveEvents.Remove(stored);
        }

        var fresh = new LiveEventState { Id = id, Generation = generation };
        player.LiveEvents.Add(fresh);
        return fresh;
    }

    /// <summary>The run the player sees now (locked runs too, which the client shows with their unlock level): held and not claimed.</summary>
    public static LiveEventState? Visible(PlayerState player, ELiveEventId id, long nowInMs) =>
        Find(player, id, nowInMs) is { Claimed: false } run ? run : null;

    /// <summary>A started run whose end time has not come.</summary>
    public static bool InProgress(LiveEventState run, long nowInMs) =>
        !run.Claimed && run.StartTimeInMs > 0 && nowInMs < LiveEventSchedule.EndOf(run.Generation);

    public static long EndOf(LiveEventState run) => LiveEventSchedule.EndOf(run.Generation);
}
