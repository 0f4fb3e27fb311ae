using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A battle-pass extra reward was claimed.</summary>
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
