/*
 * Names the one-off reward to claim by its enum id, which takes the enum's zero value when nothing
 * sets it.
 */
namespace ServerData.Hits;

/// <summary>Claims a one-off reward.</summary>
public sealed class CClaimStandaloneRewardRequest : CCommTokenBasedRequest
{
    public EStandaloneRewardId RewardId { get; init; }

    public CClaimStandaloneRewardRequest()
        : base(EHit.ClaimStandaloneRewardRequest)
    {
    }

    public CClaimStandaloneRewardRequest(EStandaloneRewardId rewardId)
        : this()
    {
        RewardId = rewardId;
    }
}
