/*
 * Hands the win to the same LevelWins.Win as the goods-sort handler, but answers with
 * CSuccessLevelResponse, whose name carries no mode.
 */
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Levels;

/// <summary>A won triple-match level.</summary>
internal sealed class SuccessTripleMatchLevelHandler : HitHandler<CSuccessTripleMatchLevelRequest>
{
    protected override CResponseHit Handle(HitContext context, CSuccessTripleMatchLevelRequest request)
    {
        LevelWins.Win(context, request.RemainingSecondsToLevelEnd, "triple-match win");
        return new CSuccessLevelResponse();
    }
}
