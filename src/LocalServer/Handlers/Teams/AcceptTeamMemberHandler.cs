/*
 * Settles one join request in the calling player's team. Handle checks the caller's role, finds
 * the request by the candidate's uid and removes it on both sides before it looks at the answer.
 * Only an accepted candidate found in the store goes on to the checks for another team and for
 * room, and then into the team with an event.
 */
using Selk.LocalServer.Teams;
using ServerData;
using ServerData.Configs.General;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Teams;

/// <summary>A leader or co-leader admits or declines a join request; the candidate's own state changes in the same exchange.</summary>
internal sealed class AcceptTeamMemberHandler : HitHandler<CAcceptTeamMemberRequest>
{
    protected override CResponseHit Handle(HitContext context, CAcceptTeamMemberRequest request)
    {
        if (!TeamAnswers.TryTeam(context, out var record, out var refusal))
        {
            return refusal!;
        }

        var team = record.State;
        var editor = team.FindMember(context.Player.EncryptedUid)!;
        if (editor.Role == ETeamMemberRole.Member)
        {
            return TeamAnswers.Refuse(context, ETeamError.InsufficientRights, "a member answers no join request");
        }

        var uid = request.EncryptedUserUid ?? "";
        if (team.Candidates.Find(c => c.EncryptedUid == uid) is null)
        {
            return TeamAnswers.Refuse(context, ETeamError.CantJoinTeam, "the team holds no such join request");
        }

        var candidate = context.Store.FindByEncryptedUid(uid);
        // Removal comes first, so a decline, a candidate missing from the store and both refusals
        // below all use the request up.
        TeamMembership.RemoveCandidate(team, uid);
        candidate?.State.AwaitingTeams.Remove(team.Uid);
        if (!request.IsAccepted || candidate is null)
        {
            return new CAcceptTeamMemberResponse(context.NewBlock().Build());
        }

        var other = candidate.State;
        // A TeamUid alone does not block the candidate: that team must also exist in the store and
        // list them as a member.
        if (other.TeamUid is { } otherTeam && context.Store.FindTeam(otherTeam)?.State.FindMember(other.EncryptedUid) is not null)
        {
            return TeamAnswers.Refuse(context, ETeamError.UserAlreadyInTeam, "the candidate joined another team");
        }

        if (team.Members.Count >= CTeamConfig.MaxUsersCount)
        {
            return TeamAnswers.Refuse(context, ETeamError.TeamIsFull, "the team is full");
        }

        TeamMembership.Add(team, other, ETeamMemberRole.Member, context.NowInMs);
        TeamEvents.About(team, TeamEventKind.Accepted, TeamMembership.DisplayName(other), editor.NickName, context.NowInMs);
        return new CAcceptTeamMemberResponse(context.NewBlock().Build());
    }
}
