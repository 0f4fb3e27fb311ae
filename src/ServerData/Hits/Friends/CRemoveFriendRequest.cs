namespace ServerData.Hits;

/// <summary>Withdraws a friend request or removes a friend.</summary>
public sealed class CRemoveFriendRequest : CCommTokenBasedRequest
{
    public string? EncryptedUserUid { get; init; }

    public CRemoveFriendRequest()
        : base(EHit.RemoveFriendRequest)
    {
    }

    public CRemoveFriendRequest(string? encryptedUserUid)
        : this()
    {
        EncryptedUserUid = encryptedUserUid;
    }
}
