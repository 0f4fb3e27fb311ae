namespace ServerData.Dto;

/// <summary>The new count of pending friend requests already seen.</summary>
public sealed class CModifiedFriendsDto
{
    public int LastSeenPendingFriendRequestsCount { get; init; }

    public CModifiedFriendsDto()
    {
    }

    public CModifiedFriendsDto(int lastSeenPendingFriendRequestsCount)
    {
        LastSeenPendingFriendRequestsCount = lastSeenPendingFriendRequestsCount;
    }
}
