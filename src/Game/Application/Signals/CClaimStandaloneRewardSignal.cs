using ServerData;
using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A one-off reward was claimed.</summary>
public sealed class CClaimStandaloneRewardSignal : IEventBusSignal
{
    public CClaimStandaloneRewardSignal(EStandaloneRewardId rewardId)
    {
        RewardId = rewardId;
    }

    public EStandaloneRewardId RewardId { get; }
}
