namespace ServerData.Hits;

/// <summary>Claims the moon mission's final reward.</summary>
public sealed class CClaimMoonMissionFinalRewardRequest : CCommTokenBasedRequest
{
    public CClaimMoonMissionFinalRewardRequest()
        : base(EHit.ClaimMoonMissionFinalRewardRequest)
    {
    }
}
