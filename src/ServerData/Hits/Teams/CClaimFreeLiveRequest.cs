/*
 * Picks one life from the bank by its uid, which is passed on as given, even when it is null.
 */
namespace ServerData.Hits;

/// <summary>Takes a life from the lives bank.</summary>
public sealed class CClaimFreeLiveRequest : CCommTokenBasedRequest
{
    public string? FreeLiveUid { get; init; }

    public CClaimFreeLiveRequest()
        : base(EHit.ClaimFreeLiveRequest)
    {
    }

    public CClaimFreeLiveRequest(string? freeLiveUid)
        : this()
    {
        FreeLiveUid = freeLiveUid;
    }
}
