/*
 * Turns a friend request into a relation on the asker's side and, for a stored player, on the
 * other side too. FriendshipChange screens out an empty id, the player's own id and an existing
 * friendship before anything is written.
 */
using Selk.LocalServer.Friends;
using ServerData;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Friends;

/// <summary>
/// Asks another player to be a friend; when that player asked first, both are friends at once. A generated
/// member accepts at once; an id of no one changes nothing.
/// </summary>
internal sealed class RequestFriendshipHandler : HitHandler<CRequestFriendshipRequest>
{
    protected override CResponseHit Handle(HitContext context, CRequestFriendshipRequest request)
    {
        var me = context.Player;
        if (FriendshipChange.Other(context, request.EncryptedUserUid) is not { } uid
            || FriendshipChange.StateOf(me, uid) == EFriendState.Accepted)
        {
            return new CRequestFriendshipResponse();
        }

        // A full list still lets an existing relation through, because updating it adds no entry;
        // a received request can thus be accepted at the limit.
        if (me.Friends.Count >= FriendRules.MaxFriends && FriendRules.Find(me, uid) is null)
        {
            context.Warn($"A friend request beyond the {FriendRules.MaxFriends} relations a list holds changes nothing");
            return new CRequestFriendshipResponse();
        }

        if (FriendRules.Generated(context.Store, uid) is not null)
        {
            FriendRules.Set(me, uid, EFriendState.Accepted);
        }
        else if (context.Store.FindByEncryptedUid(uid) is { } other)
        {
            // This must be read before the next line overwrites the relation it depends on. A
            // received request makes both sides Accepted; otherwise the two sides get opposite
            // waiting states.
            var mutual = FriendshipChange.StateOf(me, uid) == EFriendState.WaitingForAcceptByCurrentUser;
            FriendRules.Set(me, uid, mutual ? EFriendState.Accepted : EFriendState.WaitingForAcceptByAnotherUser);
            FriendRules.Set(other.State, me.EncryptedUid, mutual ? EFriendState.Accepted : EFriendState.WaitingForAcceptByCurrentUser);
        }
        else
        {
            context.Warn("A friend request named no player of this server; nothing changes");
        }

        return new CRequestFriendshipResponse();
    }
}
