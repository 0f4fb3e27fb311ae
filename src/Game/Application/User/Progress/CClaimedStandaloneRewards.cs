/*
 * Collects the ids of claimed one-off rewards from the server's record and from claim signals into
 * one set that IsClaimed reads.
 */
using Application.Signals;
using ServerData;
using ServerData.Dto;
using ZelkorEngine;

namespace Application.User;

/// <summary>Which one-off rewards were claimed.</summary>
public sealed class CClaimedStandaloneRewards : IInitializable, IIHaveUserDataToValidate
{
    private readonly HashSet<EStandaloneRewardId> _claimedRewards = [];
    private readonly IEventBus _eventBus;

    public CClaimedStandaloneRewards(IEventBus eventBus)
    {
        _eventBus = eventBus;
    }

    /// <summary>
    /// Claims signalled before this subscription are not recorded.
    /// </summary>
    public void Initialize() => _eventBus.Subscribe<CClaimStandaloneRewardSignal>(s => _claimedRewards.Add(s.RewardId));

    public void InitialSync(CClaimedStandaloneRewardsDto? dto)
    {
        // Ids are added to those already held, and a repeated id has no effect.
        foreach (var id in dto?.ClaimedRewards ?? [])
            _claimedRewards.Add(id);
    }

    public bool IsClaimed(EStandaloneRewardId id) => _claimedRewards.Contains(id);
}
