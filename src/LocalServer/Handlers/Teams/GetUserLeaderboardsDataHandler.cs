using Selk.LocalServer.Teams;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Teams;

/// <summary>The player leaderboard of the members of all teams.</summary>
internal sealed class GetUserLeaderboardsDataHandler : HitHandler<CGetUserLeaderboardsDataRequest>
{
    protected override CResponseHit Handle(HitContext context, CGetUserLeaderboardsDataRequest request) =>
        new CGetUserLeaderboardsDataResponse(Leaderboards.Players(context.Store), true);
}
