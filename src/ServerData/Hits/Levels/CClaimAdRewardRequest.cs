namespace ServerData.Hits;

/// <summary>The fail dialog's advert that pays hard currency was watched.</summary>
public sealed class CClaimAdRewardRequest : CCommTokenBasedRequest
{
    public CClaimAdRewardRequest()
        : base(EHit.ClaimAdRewardRequest)
    {
    }
}
