namespace ServerData.Hits;

/// <summary>Claims the road trip's fast-progress reward.</summary>
public sealed class CClaimRoadTripProgressionRewardRequest : CCommTokenBasedRequest
{
    public CClaimRoadTripProgressionRewardRequest()
        : base(EHit.ClaimRoadTripProgressionRewardRequest)
    {
    }
}
