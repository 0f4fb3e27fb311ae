using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player claims a storage-wars tier reward, carried by the offer with <see cref="RewardGuid"/>.</summary>
public sealed class CStorageWarsMenuRewardClaimSignal : IEventBusSignal
{
    public CStorageWarsMenuRewardClaimSignal(int tier, string rewardGuid)
    {
        Tier = tier;
        RewardGuid = rewardGuid;
    }

    public int Tier { get; }

    public string RewardGuid { get; }
}
