using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player claims the moon mission's final reward, carried by the offer with this id.</summary>
public sealed class CMoonMissionFinalMenuRewardClaimSignal : IEventBusSignal
{
    public CMoonMissionFinalMenuRewardClaimSignal(string rewardGuid)
    {
        RewardGuid = rewardGuid;
    }

    public string RewardGuid { get; }
}
