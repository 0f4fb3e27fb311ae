namespace Selk.LocalServer.Teams;

/// <summary>Records what left a team, keeping the latest removals only.</summary>
internal static class TeamChanges
{
    /// <summary>
    /// How many removals a team keeps. A member whose last seen revision is older than the oldest kept removal
    /// gets the whole team again instead of a delta.
    /// </summary>
    public const int MaxRemovals = 200;

    public static void Remove(TeamState team, TeamRemovalKind kind, string id)
    {
        team.Removals.Add(new TeamRemoval { Kind = kind, Id = id, Revision = team.Touch() });
        if (team.Removals.Count > MaxRemovals)
        {
            team.Removals.RemoveAt(0);
        }
    }

    /// <summary>The revision before which a delta could miss a removal that is no longer kept.</summary>
    public static long OldestCompleteRevision(TeamState team) =>
        team.Removals.Count < MaxRemovals ? 0 : team.Removals[0].Revision;
}
