/*
 * Exposes the won reward as the interface reference given to the constructor, so handlers share
 * that same object.
 */
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A lucky wheel reward was won.</summary>
public sealed class CLuckyWheelRewardClaimedSignal : IEventBusSignal
{
    public CLuckyWheelRewardClaimedSignal(IValueEntity reward)
    {
        Reward = reward;
    }

    public IValueEntity Reward { get; }
}
