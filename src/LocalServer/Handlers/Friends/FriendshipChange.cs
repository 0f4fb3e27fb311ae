using Selk.LocalServer.Friends;
using Selk.LocalServer.Players;
using ServerData;

namespace Selk.LocalServer.Handlers.Friends;

/// <summary>Changes a relation on both sides in the exchange: the player's and, for a player of this server, the other's.</summary>
internal static class FriendshipChange
{
    public static void Both(HitContext context, string uid, EFriendState mine, EFriendState theirs)
    {
        var me = context.Player;
        FriendRules.Set(me, uid, mine);
        if (context.Store.FindByEncryptedUid(uid) is { } other)
        {
            FriendRules.Set(other.State, me.EncryptedUid, theirs);
        }
    }

    /// <summary>Answers a received request on both sides: friends, or no relation; anything but a received request stays.</summary>
    public static void AnswerReceived(HitContext context, string? requestedUid, EFriendState result)
    {
        if (Other(context, requestedUid) is { } uid && StateOf(context.Player, uid) == EFriendState.WaitingForAcceptByCurrentUser)
        {
            Both(context, uid, result, result);
        }
    }

    /// <summary>The other player's id when it names someone else than the player; null otherwise.</summary>
    public static string? Other(HitContext context, string? uid) =>
        string.IsNullOrEmpty(uid) || uid == context.Player.EncryptedUid ? null : uid;

    public static EFriendState StateOf(PlayerState player, string uid) => FriendRules.Find(player, uid)?.State ?? EFriendState.None;
}
