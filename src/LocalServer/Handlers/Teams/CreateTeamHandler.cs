/*
 * Founds a team with the player as its leader. The checks on the player and the settings come
 * before the price is taken, so a refusal there costs nothing. Once paid for, the team gets its
 * settings and its first member, and only then is it handed to the store.
 */
using Selk.LocalServer.Teams;
using ServerData;
using ServerData.Configs.General;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Handlers.Teams;

/// <summary>Creates a team led by the player, for the creation price.</summary>
internal sealed class CreateTeamHandler : HitHandler<CCreateTeamRequest>
{
    protected override CResponseHit Handle(HitContext context, CCreateTeamRequest request)
    {
        var state = context.Player;
        if (TeamAnswers.CannotEnterTeam(context) is { } cannot)
        {
            return cannot;
        }

        // The last argument is null because the new team has no uid yet; EditTeamHandler passes
        // its team's own.
        if (TeamAnswers.CheckSettings(context, request.TeamName, request.Description, request.Logo, null) is { } invalid)
        {
            return invalid;
        }

        var block = context.NewBlock();
        if (!block.TrySpend(EValueEntity.HardCurrency, TeamAmounts.Of(CTeamConfig.CreationPrice), EEntityModificationSource.Teams))
        {
            block.Refuse($"Creating a team costs {TeamAmounts.Of(CTeamConfig.CreationPrice)} hard currency");
            return new CTeamErrorResponse(ETeamError.InvalidTeamInfo, block.Build());
        }

        var team = new TeamState
        {
            Uid = Guid.NewGuid().ToString("N"),
            CreatedInMs = context.NowInMs,
        };
        // The ! on the name relies on CheckSettings having turned down a null one.
        TeamSettings.Apply(team, request.TeamName!, request.Description, request.Logo, request.MinLevel, request.OpenForPublic);
        TeamMembership.Add(team, state, ETeamMemberRole.Leader, context.NowInMs);
        context.Store.CreateTeam(team);
        return new CCreateTeamResponse(block.Build(), TeamRecords.Team(team));
    }
}
