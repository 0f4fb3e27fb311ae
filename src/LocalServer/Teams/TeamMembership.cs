using Selk.LocalServer.Players;
using ServerData;

namespace Selk.LocalServer.Teams;

/// <summary>Who is in a team: members joining, leaving and keeping their card up to date.</summary>
internal static class TeamMembership
{
    /// <summary>Brings the player's member card up to date with the player's state (a new level, name or look).</summary>
    public static void Refresh(TeamState team, PlayerState player)
    {
        if (team.FindMember(player.EncryptedUid) is not { } member)
        {
            return;
        }

        var nickName = DisplayName(player);
        if (member.Level != player.Level || member.NickName != nickName || member.Avatar != player.AvatarIcon
            || member.Frame != player.FrameIcon || member.Badge != player.Badge)
        {
            member.Level = player.Level;
            member.NickName = nickName;
            member.Avatar = player.AvatarIcon;
            member.Frame = player.FrameIcon;
            member.Badge = player.Badge;
            member.Revision = team.Touch();
        }
    }

    /// <summary>Makes the player a member; the player's next block brings the whole team.</summary>
    public static void Add(TeamState team, PlayerState player, ETeamMemberRole role, long nowInMs)
    {
        Forget(team, TeamRemovalKind.Member, player.EncryptedUid);
        team.Members.Add(new TeamMemberState
        {
            EncryptedUid = player.EncryptedUid,
            NickName = DisplayName(player),
            Avatar = player.AvatarIcon,
            Frame = player.FrameIcon,
            Badge = player.Badge,
            Level = player.Level,
            Role = role,
            JoinedInMs = nowInMs,
            Revision = team.Touch(),
        });
        RemoveCandidate(team, player.EncryptedUid);
        player.TeamUid = team.Uid;
        player.TeamSeenRevision = -1;
        player.AwaitingTeams.Clear();
    }

    /// <summary>Takes the member out, with the member's open life requests; a leaving leader hands over first.</summary>
    public static void Remove(TeamState team, TeamMemberState member)
    {
        team.Members.Remove(member);
        TeamChanges.Remove(team, TeamRemovalKind.Member, member.EncryptedUid);
        foreach (var request in team.LiveRequests.Where(r => r.TargetEncryptedUid == member.EncryptedUid).ToList())
        {
            RemoveLiveRequest(team, request);
        }

        if (member.Role == ETeamMemberRole.Leader && team.Members.Count > 0)
        {
            // The longest-serving co-leader leads next; without one, the longest-serving member. Players of this
            // server come before generated members.
            var next = team.Members
                .OrderBy(m => m.Generated)
                .ThenByDescending(m => m.Role)
                .ThenBy(m => m.JoinedInMs)
                .First();
            next.Role = ETeamMemberRole.Leader;
            next.Revision = team.Touch();
        }
    }

    public static void AddCandidate(TeamState team, PlayerState player, long nowInMs)
    {
        RemoveCandidate(team, player.EncryptedUid);
        Forget(team, TeamRemovalKind.Candidate, player.EncryptedUid);
        team.Candidates.Add(new TeamCandidateState
        {
            EncryptedUid = player.EncryptedUid,
            NickName = DisplayName(player),
            Avatar = player.AvatarIcon,
            Frame = player.FrameIcon,
            CreatedInMs = nowInMs,
            Revision = team.Touch(),
        });
    }

    public static void RemoveCandidate(TeamState team, string encryptedUid)
    {
        if (team.Candidates.RemoveAll(c => c.EncryptedUid == encryptedUid) > 0)
        {
            TeamChanges.Remove(team, TeamRemovalKind.Candidate, encryptedUid);
        }
    }

    public static void RemoveLiveRequest(TeamState team, LiveRequestState request)
    {
        team.LiveRequests.Remove(request);
        TeamChanges.Remove(team, TeamRemovalKind.LiveRequest, request.Uid);
    }

    /// <summary>The name the player shows to others; a player without a nickname shows the start of the public id.</summary>
    public static string DisplayName(PlayerState player) =>
        string.IsNullOrWhiteSpace(player.NickName) ? "Player " + player.PublicId[..Math.Min(6, player.PublicId.Length)] : player.NickName;

    // An item that comes back after it left must not be listed as removed, or the client would drop it again.
    private static void Forget(TeamState team, TeamRemovalKind kind, string id) =>
        team.Removals.RemoveAll(r => r.Kind == kind && r.Id == id);
}
