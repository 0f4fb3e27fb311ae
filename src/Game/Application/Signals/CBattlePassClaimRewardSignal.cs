using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player asks to claim the reward at this index of the free or premium row.</summary>
public sealed class CBattlePassClaimRewardSignal : IEventBusSignal
{
    public CBattlePassClaimRewardSignal(int rewardIndex, bool isPremium)
    {
        RewardIndex = rewardIndex;
        IsPremium = isPremium;
    }

    public int RewardIndex { get; }

    public bool IsPremium { get; }
}
