using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A moon-mission reward was claimed.</summary>
public sealed class CMoonMissionMenuRewardClaimSignal : IEventBusSignal
{
    public CMoonMissionMenuRewardClaimSignal(IValueEntity reward)
    {
        Reward = reward;
    }

    public IValueEntity Reward { get; }
}
