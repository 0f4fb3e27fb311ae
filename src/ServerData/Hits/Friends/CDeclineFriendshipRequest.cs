/*
 * Carries the encrypted uid of the player being turned down. Its shape matches the confirming
 * request; the hit id tells them apart.
 */
namespace ServerData.Hits;

/// <summary>Declines a friend request.</summary>
public sealed class CDeclineFriendshipRequest : CCommTokenBasedRequest
{
    public string? EncryptedUserUid { get; init; }

    public CDeclineFriendshipRequest()
        : base(EHit.DeclineFriendshipRequest)
    {
    }

    public CDeclineFriendshipRequest(string? encryptedUserUid)
        : this()
    {
        EncryptedUserUid = encryptedUserUid;
    }
}
