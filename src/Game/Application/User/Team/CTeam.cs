/*
 * Holds a team's settings, members, candidates, life requests and events, and merges partial
 * updates into them. Sync looks each record up by its id, modifies the object found or adds a new
 * one, and then applies the matching list of removals. KickMember and ChangeRole change the
 * members locally, and Sync respects a kick that is still pending. No signals are sent from here;
 * CUserTeam does that after calling in.
 */
using ServerData;
using ServerData.Dto;
using ZelkorEngine;

namespace Application.User;

/// <summary>One team; applies the incremental changes of a team block, keeping the objects it already holds.</summary>
public sealed class CTeam
{
    /// <summary>
    /// Uids kicked locally whose removal has not been reported yet. KickMember adds them, and Sync
    /// drops them when they appear among the removed members.
    /// </summary>
    private readonly List<string> _membersBeingKicked = [];

    public required string Uid { get; init; }

    public ETeamLogo Logo { get; set; }

    public string? Name { get; set; }

    public string? Description { get; set; }

    public int RequiredLevel { get; set; }

    public bool OpenForPublic { get; set; }

    public List<CTeamMember> Members { get; init; } = [];

    public List<CTeamMemberCandidate> MemberCandidates { get; init; } = [];

    public List<CLiveRequest> LiveRequests { get; init; } = [];

    public List<ITeamEvent> Events { get; init; } = [];

    public ETeamActivity Activity { get; set; }

    public int TeamTransportTier { get; set; }

    /// <summary>
    /// Summed afresh on each call, so it follows kicks and level changes: levels 10, 25 and 7 give
    /// 42, and no members give 0.
    /// </summary>
    public int GetTeamScore()
    {
        var score = 0;
        for (var i = 0; i < Members.Count; i++)
            score += Members[i].Level;
        return score;
    }

    public void Sync(CModifiedTeamDataDto dto, IMapper mapper)
    {
        // Overwritten by each update, unlike the settings below, where null means unchanged and
        // the held value stays.
        TeamTransportTier = dto.TeamTransportTier;
        if (dto.Logo is { } logo)
            Logo = logo;
        if (dto.RequiredLevel is { } requiredLevel)
            RequiredLevel = requiredLevel;
        if (dto.OpenForPublic is { } open)
            OpenForPublic = open;
        if (dto.Name is not null)
            Name = dto.Name;
        if (dto.Description is not null)
            Description = dto.Description;

        foreach (var record in dto.ModifiedMembers ?? [])
        {
            var uid = record.UserSocial?.EncryptedUid ?? string.Empty;
            var member = Members.Find(m => m.EncryptedUid == uid);
            // A known member is updated even if its uid is marked as kicked; the mark only stops
            // an unknown uid from being added.
            if (member is not null)
                member.Modify(record);
            else if (!_membersBeingKicked.Contains(uid))
                Members.Add(new CTeamMember(record));
        }

        // Runs after the additions, so a uid in both lists ends up absent. The kick mark goes here
        // too, after which a later record may add the player again.
        foreach (var uid in dto.RemovedMembers ?? [])
        {
            Members.RemoveAll(m => m.EncryptedUid == uid);
            _membersBeingKicked.Remove(uid);
        }

        foreach (var record in dto.NewEvents ?? [])
        {
            if (mapper.Map<ITeamEventDto, ITeamEvent>(record) is { } teamEvent)
                Events.Add(teamEvent);
        }

        // Removal follows addition here as well: an event both new and removed in one update does
        // not stay.
        var removedEvents = dto.RemovedEvents ?? [];
        Events.RemoveAll(e => removedEvents.Contains(e.Uid));

        foreach (var record in dto.NewLiveRequests ?? [])
        {
            var request = LiveRequests.Find(r => r.Uid == record.Uid);
            if (request is not null)
                request.Modify(record);
            else if (mapper.Map<CLiveRequestDto, CLiveRequest>(record) is { } mapped)
                LiveRequests.Add(mapped);
        }

        var removedRequests = dto.RemovedLiveRequests ?? [];
        LiveRequests.RemoveAll(r => removedRequests.Contains(r.Uid));

        foreach (var record in dto.NewMemberRequests ?? [])
        {
            var candidate = MemberCandidates.Find(c => c.UserPublicId == record.UserPublicId);
            if (candidate is not null)
                candidate.Modify(record);
            else
                MemberCandidates.Add(new CTeamMemberCandidate(record));
        }

        var removedCandidates = dto.RemovedNewMemberRequests ?? [];
        MemberCandidates.RemoveAll(c => removedCandidates.Contains(c.UserPublicId));
    }

    /// <summary>Hides the member until the server reports it removed, so a late record cannot bring it back.</summary>
    public void KickMember(string memberUid)
    {
        _membersBeingKicked.Add(memberUid);
        Members.RemoveAll(m => m.EncryptedUid == memberUid);
    }

    public void ChangeRole(string memberUid, ETeamMemberRole role) => Members.Find(m => m.EncryptedUid == memberUid)?.SetRole(role);
}
