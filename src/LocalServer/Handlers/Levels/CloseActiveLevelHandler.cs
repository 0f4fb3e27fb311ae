using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Levels;

/// <summary>Drops the saved level the player chose not to resume.</summary>
internal sealed class CloseActiveLevelHandler : HitHandler<CCloseActiveLevelRequest>
{
    protected override CResponseHit Handle(HitContext context, CCloseActiveLevelRequest request)
    {
        context.Player.ActiveLevel = null;
        return new CCloseActiveLevelResponse();
    }
}
