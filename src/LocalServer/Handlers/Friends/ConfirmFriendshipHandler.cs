using ServerData;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Friends;

/// <summary>Accepts a received friend request; any other relation stays as it is.</summary>
internal sealed class ConfirmFriendshipHandler : HitHandler<CConfirmFriendshipRequest>
{
    protected override CResponseHit Handle(HitContext context, CConfirmFriendshipRequest request)
    {
        FriendshipChange.AnswerReceived(context, request.EncryptedUserUid, EFriendState.Accepted);
        return new CConfirmFriendshipResponse();
    }
}
