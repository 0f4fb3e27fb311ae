/*
 * Turns a team's stored state into the objects sent to clients, either whole or as the changes
 * since a revision. Team maps every list in full; Delta chooses between that and a filtered block,
 * comparing the member's seen revision with the one stamped on each item. Both use the same
 * per-item mappers, so an item looks alike in either form. Nothing here changes the team, so the
 * caller has to record what the member has now seen.
 */
using ServerData;
using ServerData.Dto;

namespace Selk.LocalServer.Teams;

/// <summary>The wire records of a stored team.</summary>
internal static class TeamRecords
{
    public static CTeamDto Team(TeamState team)
    {
        var members = team.Members.Select(m => Member(team, m)).ToArray();
        var requests = team.LiveRequests.Select(LiveRequest).ToArray();
        var candidates = team.Candidates.Select(Candidate).ToArray();
        var events = team.Events.Select(Event).ToArray();
        return new CTeamDto(
            team.Uid, team.Logo, team.Name, team.Description, team.RequiredLevel, team.OpenForPublic, Activity(team),
            members, requests, candidates, events, 0);
    }

    /// <summary>
    /// The card repeats the team's logo and name, but changing those does not raise the member's
    /// revision; a delta brings them through its settings fields instead.
    /// </summary>
    public static CTeamMemberDto Member(TeamState team, TeamMemberState member) =>
        new(
            new CUserSocialDto(member.EncryptedUid, member.NickName, null, member.Badge, member.Frame, member.Avatar, team.Logo, team.Name, !member.Generated),
            member.Role,
            member.Generated ? ETeamMemberActivity.LessActive : ETeamMemberActivity.Active,
            member.HelpsCount,
            member.Level);

    public static CLiveRequestDto LiveRequest(LiveRequestState request) =>
        new(request.Senders.ToArray(), request.TargetEncryptedUid, request.RequestTimeInMs, request.Uid);

    public static CTeamMemberCandidateDto Candidate(TeamCandidateState candidate) =>
        new(candidate.CreatedInMs, candidate.EncryptedUid, candidate.NickName, null, candidate.Avatar, candidate.Frame);

    /// <summary>
    /// The last arm takes Message and also any kind without an arm of its own, so a new kind needs
    /// one here or it is sent as a chat message.
    /// </summary>
    public static ITeamEventDto Event(TeamEventState entry) => entry.Kind switch
    {
        TeamEventKind.Join => new CMemberJoinEventDto(entry.Uid, entry.TimeInMs, entry.Name),
        TeamEventKind.Accepted => new CMemberAcceptedEventDto(entry.Uid, entry.TimeInMs, entry.Name, entry.Editor),
        TeamEventKind.Kick => new CMemberKickEventDto(entry.Uid, entry.TimeInMs, entry.Name, entry.Editor),
        TeamEventKind.Leave => new CMemberLeaveEventDto(entry.Uid, entry.TimeInMs, entry.Name),
        TeamEventKind.RoleChanged => new CMemberRoleChangedEventDto(entry.Uid, entry.TimeInMs, entry.NewRole, entry.OriginalRole, entry.Name),
        _ => new CMessageEventDto(entry.Uid, entry.TimeInMs, entry.SenderEncryptedUid, entry.Name, entry.Frame, entry.Avatar, null, entry.Message),
    };

    /// <summary>
    /// What a member's block says of the team: everything after the revision the member saw, or the whole team,
    /// with the member's unclaimed teammates' gifts (the client updates a gift it holds in place).
    /// </summary>
    public static CModifiedTeamDataDto Delta(TeamState team, long seenRevision, CGiftForTeammatesDto[] gifts)
    {
        // A delta needs a usable starting point. Joining sets the seen revision to -1, which asks
        // for the whole team; a number above the team's own revision cannot have come from this
        // state. With 200 removals kept and the first at revision 350, a member who saw 349 gets
        // the whole team and one who saw 350 gets a delta.
        if (seenRevision < 0 || seenRevision < TeamChanges.OldestCompleteRevision(team) || seenRevision > team.Revision)
        {
            return new CModifiedTeamDataDto(
                Team(team), null, null, null, null, null, [], [], [], [], [], [], gifts, [], [], [], [], 0);
        }

        // The five settings share one revision, so changing one sends all five; null means
        // unchanged. A member who is up to date gets nulls and empty lists, plus the gifts.
        var settings = team.SettingsRevision > seenRevision;
        return new CModifiedTeamDataDto(
            null,
            settings ? team.Logo : null,
            settings ? team.Name : null,
            settings ? team.Description : null,
            settings ? team.RequiredLevel : null,
            settings ? team.OpenForPublic : null,
            team.Events.Where(e => e.Revision > seenRevision).Select(Event).ToArray(),
            team.Members.Where(m => m.Revision > seenRevision).Select(m => Member(team, m)).ToArray(),
            Removed(team, TeamRemovalKind.Member, seenRevision),
            team.LiveRequests.Where(r => r.Revision > seenRevision).Select(LiveRequest).ToArray(),
            Removed(team, TeamRemovalKind.LiveRequest, seenRevision),
            team.Candidates.Where(c => c.Revision > seenRevision).Select(Candidate).ToArray(),
            gifts,
            Removed(team, TeamRemovalKind.Candidate, seenRevision),
            Removed(team, TeamRemovalKind.Event, seenRevision),
            [],
            [],
            0);
    }

    /// <summary>The team's activity by how many of its members are players of this server.</summary>
    public static ETeamActivity Activity(TeamState team) => team.RealMemberCount switch
    {
        0 => ETeamActivity.Low,
        < 5 => ETeamActivity.Medium,
        _ => ETeamActivity.High,
    };

    /// <summary>
    /// Only ids are sent. A member or candidate who returns is first taken off the removals, so the
    /// same id is not listed as both changed and removed.
    /// </summary>
    private static string[] Removed(TeamState team, TeamRemovalKind kind, long seenRevision) =>
        team.Removals.Where(r => r.Kind == kind && r.Revision > seenRevision).Select(r => r.Id).ToArray();
}
