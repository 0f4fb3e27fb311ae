/*
 * Picks the teams to offer a player from all those stored. The player's own team is left out, and
 * filtering and sorting finish before the cut to MaxResults, so the best matches survive it.
 */
using Selk.LocalServer.Players;
using Selk.LocalServer.Store;
using ServerData.Configs.General;

namespace Selk.LocalServer.Teams;

/// <summary>The teams a player is shown: those the player may join first, the liveliest first.</summary>
internal static class TeamSearch
{
    public const int MaxResults = 20;

    public static List<TeamState> Proposed(StoreTransaction store, PlayerState player, string? keyword)
    {
        var key = keyword is null ? null : TeamNames.Key(keyword);
        // Full teams are hidden only when there is no keyword; a search by name still finds them.
        // False sorts before true, so at level 30 a team requiring 40 comes after those requiring
        // 30 or less.
        return store.AllTeams()
            .Select(t => t.State)
            .Where(t => key is null ? t.Members.Count < CTeamConfig.MaxUsersCount : TeamNames.Key(t.Name).Contains(key, StringComparison.Ordinal))
            .Where(t => t.FindMember(player.EncryptedUid) is null)
            .OrderBy(t => t.RequiredLevel > player.Level)
            .ThenByDescending(t => t.RealMemberCount)
            .ThenByDescending(t => t.Members.Count)
            .ThenBy(t => t.Uid, StringComparer.Ordinal)
            .Take(MaxResults)
            .ToList();
    }
}
