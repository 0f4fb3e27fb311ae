/*
 * Announces gained rewards on the event bus, each with an optional particle start place, and
 * optionally a time in milliseconds for the whole batch.
 */
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Rewards gained, with where their particles start.</summary>
public sealed class CRewardsGainedSignal : IEventBusSignal
{
    /// <summary>
    /// Leaves the timestamp null, which keeps "no time given" distinct from a timestamp of 0.
    /// </summary>
    public CRewardsGainedSignal(CRewardWithVisualSource[] rewards)
        : this(rewards, null)
    {
    }

    public CRewardsGainedSignal(CRewardWithVisualSource[] rewards, long? timestampInMS)
    {
        Rewards = rewards;
        TimestampInMS = timestampInMS;
    }

    public CRewardWithVisualSource[] Rewards { get; }

    public long? TimestampInMS { get; }
}
