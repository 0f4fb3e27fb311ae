/*
 * Couples a claimed tier's index with its rewards; the array is stored without copying, so a
 * handler that changes an element changes it for every holder.
 */
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The rewards of an infinity-event tier were claimed.</summary>
public sealed class CInfinityEventRewardClaimedSignal : IEventBusSignal
{
    public CInfinityEventRewardClaimedSignal(IValueEntity[] rewards, int claimedIndex)
    {
        Rewards = rewards;
        ClaimedIndex = claimedIndex;
    }

    public IValueEntity[] Rewards { get; }

    public int ClaimedIndex { get; }
}
