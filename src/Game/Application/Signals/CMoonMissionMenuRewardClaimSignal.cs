using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player claims the reward of a moon-mission tier.</summary>
public sealed class CMoonMissionMenuRewardClaimSignal : IEventBusSignal
{
    public CMoonMissionMenuRewardClaimSignal(int tier, IValueEntity reward)
    {
        Tier = tier;
        Reward = reward;
    }

    /// <summary>The index of the claimed tier.</summary>
    public int Tier { get; }

    public IValueEntity Reward { get; }
}
