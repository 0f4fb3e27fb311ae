/*
 * Covers both accepting and refusing a join request, with IsAccepted telling them apart; left
 * unset it is false, so the answer is a refusal.
 */
namespace ServerData.Hits;

/// <summary>Answers a join request.</summary>
public sealed class CAcceptTeamMemberRequest : CCommTokenBasedRequest
{
    public string? EncryptedUserUid { get; init; }

    public bool IsAccepted { get; init; }

    public CAcceptTeamMemberRequest()
        : base(EHit.AcceptTeamMemberRequest)
    {
    }

    public CAcceptTeamMemberRequest(string? encryptedUserUid, bool isAccepted)
        : this()
    {
        EncryptedUserUid = encryptedUserUid;
        IsAccepted = isAccepted;
    }
}
