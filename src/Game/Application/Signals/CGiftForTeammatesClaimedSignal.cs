using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A teammate's gift was claimed.</summary>
public sealed class CGiftForTeammatesClaimedSignal : IEventBusSignal
{
    public CGiftForTeammatesClaimedSignal(IValueEntity reward)
    {
        Reward = reward;
    }

    public IValueEntity Reward { get; }
}
