using ServerData;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Friends;

/// <summary>Declines a received friend request: the relation goes on both sides.</summary>
internal sealed class DeclineFriendshipHandler : HitHandler<CDeclineFriendshipRequest>
{
    protected override CResponseHit Handle(HitContext context, CDeclineFriendshipRequest request)
    {
        FriendshipChange.AnswerReceived(context, request.EncryptedUserUid, EFriendState.None);
        return new CDeclineFriendshipResponse();
    }
}
