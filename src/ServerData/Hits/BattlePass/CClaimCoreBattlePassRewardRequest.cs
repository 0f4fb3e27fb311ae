/*
 * Picks one reward by its index and by whether it is premium; both values are needed to name it.
 */
namespace ServerData.Hits;

/// <summary>Claims a reward of the battle pass.</summary>
public sealed class CClaimCoreBattlePassRewardRequest : CCommTokenBasedRequest
{
    /// <summary>
    /// Reads 0 when unset, the same as an explicit index 0.
    /// </summary>
    public int RewardIndex { get; init; }

    public bool IsPremium { get; init; }

    public CClaimCoreBattlePassRewardRequest()
        : base(EHit.ClaimCoreBattlePassRewardRequest)
    {
    }

    public CClaimCoreBattlePassRewardRequest(int rewardIndex, bool isPremium)
        : this()
    {
        RewardIndex = rewardIndex;
        IsPremium = isPremium;
    }
}
