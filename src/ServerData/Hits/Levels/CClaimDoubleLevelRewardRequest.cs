/*
 * Sends the reward factor as a plain integer. Without a value it is 0, not 1, so the sender has to
 * set it.
 */
namespace ServerData.Hits;

/// <summary>The player doubled the level's reward.</summary>
public sealed class CClaimDoubleLevelRewardRequest : CCommTokenBasedRequest
{
    public int RewardMultiplier { get; init; }

    public CClaimDoubleLevelRewardRequest()
        : base(EHit.ClaimDoubleLevelRewardRequest)
    {
    }

    public CClaimDoubleLevelRewardRequest(int rewardMultiplier)
        : this()
    {
        RewardMultiplier = rewardMultiplier;
    }
}
