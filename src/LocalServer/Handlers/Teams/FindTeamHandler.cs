using Selk.LocalServer.Teams;
using ServerData.Configs.General;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Teams;

/// <summary>The teams whose name holds the keyword, without case; a keyword longer than a name finds none.</summary>
internal sealed class FindTeamHandler : HitHandler<CFindTeamRequest>
{
    protected override CResponseHit Handle(HitContext context, CFindTeamRequest request)
    {
        var keyword = request.Keyword?.Trim() ?? "";
        if (keyword.Length == 0 || keyword.Length > CTeamConfig.TeamNameLengthConstrains.Max)
        {
            return new CFindTeamResponse([]);
        }

        return new CFindTeamResponse(TeamSearch.Proposed(context.Store, context.Player, keyword).Select(TeamRecords.Team).ToArray());
    }
}
