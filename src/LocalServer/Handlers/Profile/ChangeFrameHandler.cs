/*
 * Replaces the player's frame with the requested id if the enum defines that value; any other
 * number leaves the frame as it was and still gets a normal response.
 */
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Profile;

/// <summary>Stores the player's new avatar frame.</summary>
internal sealed class ChangeFrameHandler : HitHandler<CChangeFrameRequest>
{
    protected override CResponseHit Handle(HitContext context, CChangeFrameRequest request)
    {
        if (Enum.IsDefined(request.IconId))
        {
            context.Player.FrameIcon = request.IconId;
        }
        else
        {
            context.Warn($"An frame of no known id ({(int)request.IconId}) was ignored");
        }
        return new CChangeFrameResponse();
    }
}
