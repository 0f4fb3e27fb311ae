using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Profile;

/// <summary>Stores the player's new avatar.</summary>
internal sealed class ChangeAvatarHandler : HitHandler<CChangeAvatarRequest>
{
    protected override CResponseHit Handle(HitContext context, CChangeAvatarRequest request)
    {
        context.Player.AvatarIcon = request.IconId;
        return new CChangeAvatarResponse();
    }
}
