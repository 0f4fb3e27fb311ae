using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Connection;

/// <summary>Debug: forgets the player at once, so the next connect starts anew.</summary>
internal sealed class DeleteUserHandler : HitHandler<CDeleteUserRequest>
{
    protected override CResponseHit Handle(HitContext context, CDeleteUserRequest request)
    {
        if (context.Store.FindBySignInId(request.Auth?.UserAuthUid) is { } player)
        {
            player.Deleted = true;
        }

        return new CDeleteUserResponse();
    }
}
