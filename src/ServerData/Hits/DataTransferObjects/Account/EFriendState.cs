namespace ServerData;

/// <summary>Where a friendship stands.</summary>
public enum EFriendState
{
    None = 0,
    WaitingForAcceptByAnotherUser = 1,
    WaitingForAcceptByCurrentUser = 2,
    Accepted = 3,
}
