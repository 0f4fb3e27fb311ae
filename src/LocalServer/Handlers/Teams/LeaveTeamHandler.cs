using Selk.LocalServer.Teams;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Teams;

/// <summary>Takes the player out of the team; a team left without members is deleted and its name is free again.</summary>
internal sealed class LeaveTeamHandler : HitHandler<CLeaveTeamRequest>
{
    protected override CResponseHit Handle(HitContext context, CLeaveTeamRequest request)
    {
        if (!TeamAnswers.TryTeam(context, out var record, out var refusal))
        {
            return refusal!;
        }

        var state = context.Player;
        var team = record.State;
        TeamMembership.Remove(team, team.FindMember(state.EncryptedUid)!);
        TeamEvents.About(team, TeamEventKind.Leave, TeamMembership.DisplayName(state), "", context.NowInMs);
        state.TeamUid = null;
        if (team.Members.Count == 0)
        {
            record.Deleted = true;
        }

        return new CLeaveTeamResponse();
    }
}
