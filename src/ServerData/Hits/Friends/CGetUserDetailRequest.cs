/*
 * Selects the profile to fetch by encrypted uid. The matching response can hold null data, so
 * callers must handle a missing profile.
 */
namespace ServerData.Hits;

/// <summary>Asks for another player's public profile.</summary>
public sealed class CGetUserDetailRequest : CCommTokenBasedRequest
{
    public string? EncryptedUserUid { get; init; }

    public CGetUserDetailRequest()
        : base(EHit.GetUserDetailRequest)
    {
    }

    public CGetUserDetailRequest(string? encryptedUserUid)
        : this()
    {
        EncryptedUserUid = encryptedUserUid;
    }
}
