using ServerData;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Friends;

/// <summary>Removes a friend or withdraws a sent request, on both sides.</summary>
internal sealed class RemoveFriendHandler : HitHandler<CRemoveFriendRequest>
{
    protected override CResponseHit Handle(HitContext context, CRemoveFriendRequest request)
    {
        if (FriendshipChange.Other(context, request.EncryptedUserUid) is { } uid)
        {
            FriendshipChange.Both(context, uid, EFriendState.None, EFriendState.None);
        }

        return new CRemoveFriendResponse();
    }
}
