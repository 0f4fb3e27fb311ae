/*
 * Carries the reward's id alone, not its contents, so a handler that needs those must get them by
 * RewardId.
 */
using ServerData;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A one-time reward was claimed.</summary>
public sealed class CClaimStandaloneRewardSignal : IEventBusSignal
{
    public CClaimStandaloneRewardSignal(EStandaloneRewardId rewardId)
    {
        RewardId = rewardId;
    }

    public EStandaloneRewardId RewardId { get; }
}
