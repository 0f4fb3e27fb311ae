using Selk.LocalServer.Teams;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Teams;

/// <summary>Another team's details; none for an id no team has.</summary>
internal sealed class GetTeamDetailHandler : HitHandler<CGetTeamDetailRequest>
{
    protected override CResponseHit Handle(HitContext context, CGetTeamDetailRequest request) =>
        new CGetTeamDetailResponse(context.Store.FindTeam(request.TeamUid) is { } team ? TeamRecords.Team(team.State) : null);
}
