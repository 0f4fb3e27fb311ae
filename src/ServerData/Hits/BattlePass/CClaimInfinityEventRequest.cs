namespace ServerData.Hits;

/// <summary>Claims the infinity event up to the highest tier reached.</summary>
public sealed class CClaimInfinityEventRequest : CCommTokenBasedRequest
{
    public int IndexToClaim { get; init; }

    public int TokenCount { get; init; }

    public CClaimInfinityEventRequest()
        : base(EHit.ClaimInfinityEventRequest)
    {
    }

    public CClaimInfinityEventRequest(int indexToClaim, int tokenCount)
        : this()
    {
        IndexToClaim = indexToClaim;
        TokenCount = tokenCount;
    }
}
