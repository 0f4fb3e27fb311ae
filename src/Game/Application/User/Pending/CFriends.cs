using ServerData;
using ServerData.Dto;

namespace Application.User;

/// <summary>The player's friends as records and the count of requests waiting for the player.</summary>
public sealed class CFriends
{
    private readonly List<CFriendSlimDto> _friends = [];

    public IReadOnlyList<CFriendSlimDto> Friends => _friends;

    public int LastSeenPendingFriendRequestsCount { get; set; }

    public void InitialSync(CFriendsDto? dto)
    {
        var friends = dto?.Friends ?? [];
        LastSeenPendingFriendRequestsCount = friends.Count(f => f.State == EFriendState.WaitingForAcceptByCurrentUser);
        _friends.AddRange(friends);
    }
}
