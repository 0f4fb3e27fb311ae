using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Profile;

/// <summary>Stores the player's new avatar frame.</summary>
internal sealed class ChangeFrameHandler : HitHandler<CChangeFrameRequest>
{
    protected override CResponseHit Handle(HitContext context, CChangeFrameRequest request)
    {
        context.Player.FrameIcon = request.IconId;
        return new CChangeFrameResponse();
    }
}
