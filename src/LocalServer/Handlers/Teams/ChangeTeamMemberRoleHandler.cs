/*
 * Lets a team's leader switch another member between Member and CoLeader. Handle refuses any other
 * caller, target or role, then checks the co-leader limit. Only a real change stamps the target
 * with a new team revision and raises an event; asking for the role the target already has
 * succeeds without either.
 */
using Selk.LocalServer.Teams;
using ServerData;
using ServerData.Configs.General;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Teams;

/// <summary>The leader makes a member a co-leader or a co-leader a member, within the co-leader limit.</summary>
internal sealed class ChangeTeamMemberRoleHandler : HitHandler<CChangeTeamMemberRoleRequest>
{
    protected override CResponseHit Handle(HitContext context, CChangeTeamMemberRoleRequest request)
    {
        if (!TeamAnswers.TryTeam(context, out var record, out var refusal))
        {
            return refusal!;
        }

        var team = record.State;
        var editor = team.FindMember(context.Player.EncryptedUid)!;
        var target = team.FindMember(request.EncryptedUserUid);
        if (editor.Role != ETeamMemberRole.Leader || target is null || target == editor
            || request.NewRole is not (ETeamMemberRole.Member or ETeamMemberRole.CoLeader))
        {
            return TeamAnswers.Refuse(context, ETeamError.InsufficientRights, "only the leader changes the role of another member");
        }

        // The limit matters only for a promotion: a target who is already a co-leader passes even
        // when all places are taken, since no new one is needed.
        if (request.NewRole == ETeamMemberRole.CoLeader && target.Role != ETeamMemberRole.CoLeader
            && team.Members.Count(m => m.Role == ETeamMemberRole.CoLeader) >= CTeamConfig.MaxCoLeadersCount)
        {
            return TeamAnswers.Refuse(context, ETeamError.InvalidTeamInfo, $"a team has at most {CTeamConfig.MaxCoLeadersCount} co-leaders");
        }

        if (target.Role != request.NewRole)
        {
            // Saved before the role is overwritten, because the event needs both the old and the
            // new one.
            var from = target.Role;
            target.Role = request.NewRole;
            target.Revision = team.Touch();
            TeamEvents.RoleChanged(team, target.NickName, from, request.NewRole, context.NowInMs);
        }

        return new CChangeTeamMemberRoleResponse(context.NewBlock().Build());
    }
}
