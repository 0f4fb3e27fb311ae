/*
 * Hands handlers the same reward reference the sender passed in; the get-only property cannot be
 * pointed elsewhere later.
 */
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The page-like reward was granted.</summary>
public sealed class CFacebookRewardClaimedSignal : IEventBusSignal
{
    public CFacebookRewardClaimedSignal(IValueEntity reward)
    {
        Reward = reward;
    }

    public IValueEntity Reward { get; }
}
