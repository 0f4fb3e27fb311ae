/*
 * Names the other player by an encrypted uid, which stays null when the parameterless constructor
 * runs without an initializer.
 */
namespace ServerData.Hits;

/// <summary>Accepts a friend request.</summary>
public sealed class CConfirmFriendshipRequest : CCommTokenBasedRequest
{
    public string? EncryptedUserUid { get; init; }

    public CConfirmFriendshipRequest()
        : base(EHit.ConfirmFriendshipRequest)
    {
    }

    public CConfirmFriendshipRequest(string? encryptedUserUid)
        : this()
    {
        EncryptedUserUid = encryptedUserUid;
    }
}
