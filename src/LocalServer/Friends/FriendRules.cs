using Selk.LocalServer.Players;
using Selk.LocalServer.Store;
using Selk.LocalServer.Teams;
using ServerData;
using ServerData.Dto;

namespace Selk.LocalServer.Friends;

/// <summary>
/// Friendships between players of this server, kept on both sides in the same exchange, and with the
/// generated members of seeded teams, who accept a request at once.
/// </summary>
internal static class FriendRules
{
    /// <summary>How many relations a player's list holds at most; a request beyond it changes nothing.</summary>
    public const int MaxFriends = 200;

    public static FriendState? Find(PlayerState player, string? uid) =>
        uid is null ? null : player.Friends.Find(f => string.Equals(f.EncryptedUid, uid, StringComparison.Ordinal));

    /// <summary>Sets the relation on the player's side, or takes it away with <see cref="EFriendState.None"/>.</summary>
    public static void Set(PlayerState player, string uid, EFriendState state)
    {
        var known = Find(player, uid);
        if (state == EFriendState.None)
        {
            if (known is not null)
            {
                player.Friends.Remove(known);
            }

            return;
        }

        if (known is null)
        {
            player.Friends.Add(new FriendState { EncryptedUid = uid, State = state });
        }
        else
        {
            known.State = state;
        }
    }

    public static int PendingCount(PlayerState player) =>
        player.Friends.Count(f => f.State == EFriendState.WaitingForAcceptByCurrentUser);

    /// <summary>A generated member of a seeded team, with that team.</summary>
    public static (TeamState Team, TeamMemberState Member)? Generated(StoreTransaction store, string uid)
    {
        if (!uid.StartsWith("gen-member-", StringComparison.Ordinal))
        {
            return null;
        }

        foreach (var team in store.AllTeams())
        {
            if (team.State.FindMember(uid) is { Generated: true } member)
            {
                return (team.State, member);
            }
        }

        return null;
    }

    /// <summary>How the other player is shown: a player of this server or a generated member; null when neither exists.</summary>
    public static (CUserSocialDto Social, int Level, PlayerState? Player)? Card(StoreTransaction store, string uid)
    {
        if (store.FindByEncryptedUid(uid) is { } record)
        {
            var player = record.State;
            var team = player.TeamUid is null ? null : store.FindTeam(player.TeamUid)?.State;
            return (new CUserSocialDto(player.EncryptedUid, TeamMembership.DisplayName(player), null, player.Badge,
                player.FrameIcon, player.AvatarIcon, team?.Logo ?? ETeamLogo.None, team?.Name, true), player.Level, player);
        }

        if (Generated(store, uid) is var (generatedTeam, member))
        {
            return (TeamRecords.Member(generatedTeam, member).UserSocial!, member.Level, null);
        }

        return null;
    }
}
