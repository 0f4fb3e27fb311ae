/*
 * Passes the reward array on by reference, keeping the sender's order; handlers should treat it as
 * read-only.
 */
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Shows these infinity-event tier rewards.</summary>
public sealed class CInfinityEventRewardsCalculatedSignal : IEventBusSignal
{
    public CInfinityEventRewardsCalculatedSignal(IValueEntity[] rewards)
    {
        Rewards = rewards;
    }

    public IValueEntity[] Rewards { get; }
}
