using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The social sign-in reward was claimed.</summary>
public sealed class CFacebookRewardClaimedSignal : IEventBusSignal
{
    public CFacebookRewardClaimedSignal(IValueEntity reward)
    {
        Reward = reward;
    }

    public IValueEntity Reward { get; }
}
