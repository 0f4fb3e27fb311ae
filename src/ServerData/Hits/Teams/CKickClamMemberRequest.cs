/*
 * Identifies the member to remove by an encrypted uid, stored as given; the hit id says TeamMember
 * where the class says ClamMember.
 */
namespace ServerData.Hits;

/// <summary>Removes a member from the team.</summary>
public sealed class CKickClamMemberRequest : CCommTokenBasedRequest
{
    public string? EncryptedUserUid { get; init; }

    public CKickClamMemberRequest()
        : base(EHit.KickTeamMemberRequest)
    {
    }

    public CKickClamMemberRequest(string? encryptedUserUid)
        : this()
    {
        EncryptedUserUid = encryptedUserUid;
    }
}
