/*
 * Identifies the invited player by encrypted uid. The constructor taking it chains to the
 * parameterless one, which sets the hit id.
 */
namespace ServerData.Hits;

/// <summary>Asks another player to become a friend.</summary>
public sealed class CRequestFriendshipRequest : CCommTokenBasedRequest
{
    public string? EncryptedUserUid { get; init; }

    public CRequestFriendshipRequest()
        : base(EHit.RequestFriendshipRequest)
    {
    }

    public CRequestFriendshipRequest(string? encryptedUserUid)
        : this()
    {
        EncryptedUserUid = encryptedUserUid;
    }
}
