using Selk.LocalServer.Friends;
using ServerData.Dto;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Friends;

/// <summary>The player's whole friend list with each friend's card; a relation whose player is gone is dropped.</summary>
internal sealed class GetFriendsHandler : HitHandler<CGetFriendsRequest>
{
    protected override CResponseHit Handle(HitContext context, CGetFriendsRequest request)
    {
        var friends = new List<CFriendDto>();
        foreach (var friend in context.Player.Friends.ToList())
        {
            if (FriendRules.Card(context.Store, friend.EncryptedUid) is var (social, level, _))
            {
                friends.Add(new CFriendDto(social, level, friend.State));
            }
            else
            {
                context.Player.Friends.Remove(friend);
            }
        }

        return new CGetFriendsResponse(friends.ToArray());
    }
}
