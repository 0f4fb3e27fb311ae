using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Profile;

/// <summary>Stores the player's new badge.</summary>
internal sealed class ChangeBadgeHandler : HitHandler<CChangeBadgeRequest>
{
    protected override CResponseHit Handle(HitContext context, CChangeBadgeRequest request)
    {
        context.Player.Badge = request.Id;
        return new CChangeBadgeResponse();
    }
}
