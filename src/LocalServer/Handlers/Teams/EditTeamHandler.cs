/*
 * Overwrites the settings of the caller's team in one call, once the caller is known to be its
 * leader and CheckSettings has raised no objection. A refused edit leaves the settings as they
 * were.
 */
using Selk.LocalServer.Teams;
using ServerData;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Teams;

/// <summary>Saves the team's settings; only the leader may.</summary>
internal sealed class EditTeamHandler : HitHandler<CEditTeamRequest>
{
    protected override CResponseHit Handle(HitContext context, CEditTeamRequest request)
    {
        if (!TeamAnswers.TryTeam(context, out var record, out var refusal))
        {
            return refusal!;
        }

        var team = record.State;
        if (team.FindMember(context.Player.EncryptedUid)!.Role != ETeamMemberRole.Leader)
        {
            return TeamAnswers.Refuse(context, ETeamError.InsufficientRights, "only the leader edits the team");
        }

        // The team's own uid goes along, where a team still being created passes null.
        if (TeamAnswers.CheckSettings(context, request.Name, request.Description, request.Logo, team.Uid) is { } invalid)
        {
            return invalid;
        }

        TeamSettings.Apply(team, request.Name!, request.Description, request.Logo, request.MinLevel, request.OpenForPublic);
        return new CEditTeamResponse(context.NewBlock().Build());
    }
}
