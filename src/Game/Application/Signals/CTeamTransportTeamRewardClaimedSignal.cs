using ZelkorEngine;

namespace Application.Signals;

/// <summary>A team reward of the team-transport track was claimed.</summary>
public sealed class CTeamTransportTeamRewardClaimedSignal : IEventBusSignal
{
    public CTeamTransportTeamRewardClaimedSignal(int rewardIndex)
    {
        RewardIndex = rewardIndex;
    }

    public int RewardIndex { get; }
}
