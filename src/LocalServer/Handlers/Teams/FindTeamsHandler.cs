using Selk.LocalServer.Teams;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Teams;

/// <summary>Proposes teams with room, those the player's level allows first.</summary>
internal sealed class FindTeamsHandler : HitHandler<CFindTeamsRequest>
{
    protected override CResponseHit Handle(HitContext context, CFindTeamsRequest request) =>
        new CFindTeamsResponse(TeamSearch.Proposed(context.Store, context.Player, null).Select(TeamRecords.Team).ToArray());
}
