/*
 * Checks a requested avatar id against its enum before storing it on the player; an undefined id
 * only raises a warning, and both paths return the same response.
 */
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Profile;

/// <summary>Stores the player's new avatar.</summary>
internal sealed class ChangeAvatarHandler : HitHandler<CChangeAvatarRequest>
{
    protected override CResponseHit Handle(HitContext context, CChangeAvatarRequest request)
    {
        if (Enum.IsDefined(request.IconId))
        {
            context.Player.AvatarIcon = request.IconId;
        }
        else
        {
            context.Warn($"An avatar of no known id ({(int)request.IconId}) was ignored");
        }
        return new CChangeAvatarResponse();
    }
}
