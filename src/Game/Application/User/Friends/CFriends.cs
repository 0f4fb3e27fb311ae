using ServerData;
using ServerData.Dto;
using ZelkorEngine;

namespace Application.User;

/// <summary>The player's friend list and the count of friend requests the player last saw.</summary>
public sealed class CFriends
{
    private readonly List<CFriend> _friends = [];
    private readonly IMapper _mapper;

    public CFriends(IMapper mapper)
    {
        _mapper = mapper;
    }

    public IReadOnlyList<CFriend> Friends => _friends;

    public int LastSeenPendingFriendRequestsCount { get; set; }

    /// <summary>The connect record names only uid and state; the friend handler fetches the rest later.</summary>
    public void InitialSync(CFriendsDto? dto)
    {
        var friends = dto?.Friends ?? [];
        LastSeenPendingFriendRequestsCount = friends.Count(f => f.State == EFriendState.WaitingForAcceptByCurrentUser);
        foreach (var record in friends)
        {
            if (_mapper.Map<CFriendSlimDto, CFriend>(record) is { } friend)
                _friends.Add(friend);
        }
    }

    public void Sync(CModifiedFriendsDto? dto)
    {
        if (dto is not null)
            LastSeenPendingFriendRequestsCount = dto.LastSeenPendingFriendRequestsCount;
    }

    /// <summary>Replaces the list with a fetched one, in its order.</summary>
    public void Sync(IReadOnlyList<CFriendDto> friends)
    {
        _friends.Clear();
        for (var i = 0; i < friends.Count; i++)
        {
            if (_mapper.Map<CFriendDto, CFriend>(friends[i]) is { } friend)
                _friends.Add(friend);
        }
    }

    public void AddFriend(CFriend friend) => _friends.Add(friend);

    public void RemoveFriend(string encryptedUserUid) =>
        _friends.RemoveAll(f => string.Equals(f.EncryptedUserUid, encryptedUserUid, StringComparison.Ordinal));
}
