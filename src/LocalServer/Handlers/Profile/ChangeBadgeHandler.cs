/*
 * Writes the requested badge id to the player only when the enum defines it; otherwise the old
 * badge stays, and the response does not tell which happened.
 */
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Profile;

/// <summary>Stores the player's new badge.</summary>
internal sealed class ChangeBadgeHandler : HitHandler<CChangeBadgeRequest>
{
    protected override CResponseHit Handle(HitContext context, CChangeBadgeRequest request)
    {
        if (Enum.IsDefined(request.Id))
        {
            context.Player.Badge = request.Id;
        }
        else
        {
            context.Warn($"An badge of no known id ({(int)request.Id}) was ignored");
        }
        return new CChangeBadgeResponse();
    }
}
