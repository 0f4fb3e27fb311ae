using Selk.LocalServer.Teams;
using ServerData;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Teams;

/// <summary>
/// Removes a member: the leader may remove anyone else, a co-leader only plain members. A kicked player of this
/// server leaves in the same exchange.
/// </summary>
internal sealed class KickTeamMemberHandler : HitHandler<CKickClamMemberRequest>
{
    protected override CResponseHit Handle(HitContext context, CKickClamMemberRequest request)
    {
        if (!TeamAnswers.TryTeam(context, out var record, out var refusal))
        {
            return refusal!;
        }

        var team = record.State;
        var editor = team.FindMember(context.Player.EncryptedUid)!;
        var target = team.FindMember(request.EncryptedUserUid);
        if (target is null)
        {
            // Already gone: the block reports the removal the client waits for.
            return new CKickClamMemberResponse(context.NewBlock().Build());
        }

        var allowed = target != editor
            && (editor.Role == ETeamMemberRole.Leader || (editor.Role == ETeamMemberRole.CoLeader && target.Role == ETeamMemberRole.Member));
        if (!allowed)
        {
            return TeamAnswers.Refuse(context, ETeamError.InsufficientRights, $"a {editor.Role} may not remove a {target.Role}");
        }

        TeamMembership.Remove(team, target);
        TeamEvents.About(team, TeamEventKind.Kick, target.NickName, editor.NickName, context.NowInMs);
        if (!target.Generated && context.Store.FindByEncryptedUid(target.EncryptedUid) is { } kicked)
        {
            kicked.State.TeamUid = null;
        }

        return new CKickClamMemberResponse(context.NewBlock().Build());
    }
}
