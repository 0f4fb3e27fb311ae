/*
 * Carries the reward together with its row and index; the constructor takes isPremium before
 * rewardIndex, the reverse of CBattlePassClaimRewardSignal, which asks for the claim.
 */
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A battle-pass reward was claimed.</summary>
public sealed class CBattlePassClaimedRewardSignal : IEventBusSignal
{
    public CBattlePassClaimedRewardSignal(IValueEntity reward, bool isPremium, int rewardIndex)
    {
        Reward = reward;
        IsPremium = isPremium;
        RewardIndex = rewardIndex;
    }

    public IValueEntity Reward { get; }

    public bool IsPremium { get; }

    public int RewardIndex { get; }
}
