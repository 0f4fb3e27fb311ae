using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A reward of the battle pass's bonus bank was claimed.</summary>
public sealed class CBattlePassExtraRewardClaimedSignal : IEventBusSignal
{
    public CBattlePassExtraRewardClaimedSignal(IValueEntity reward, int rewardIndex)
    {
        Reward = reward;
        RewardIndex = rewardIndex;
    }

    public IValueEntity Reward { get; }

    public int RewardIndex { get; }
}
