/*
 * Passes the seconds left on the clock to the shared LevelWins.Win, with a label for this mode,
 * and answers with an empty response.
 */
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Levels;

/// <summary>A won goods-sort level.</summary>
internal sealed class SuccessGoodsSortLevelHandler : HitHandler<CSuccessGoodsSortLevelRequest>
{
    protected override CResponseHit Handle(HitContext context, CSuccessGoodsSortLevelRequest request)
    {
        LevelWins.Win(context, request.RemainingSecondsToLevelEnd, "goods-sort win");
        return new CSuccessGoodsSortLevelResponse();
    }
}
