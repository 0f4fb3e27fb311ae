using Selk.LocalServer.Teams;
using ServerData.Hits;
using ZelkorEngine;

namespace Selk.LocalServer.Handlers.Teams;

/// <summary>The team leaderboard; the local server keeps no countries, so the local board is the world's.</summary>
internal sealed class GetTeamLeaderboardsDataHandler : HitHandler<CGetTeamLeaderboardsDataRequest>
{
    protected override CResponseHit Handle(HitContext context, CGetTeamLeaderboardsDataRequest request)
    {
        var board = Leaderboards.Teams(context.Store);
        return new CGetTeamLeaderboardsDataResponse(board, board, ECountryCode.None, true);
    }
}
