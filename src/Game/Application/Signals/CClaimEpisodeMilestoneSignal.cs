using ZelkorEngine;

namespace Application.Signals;

/// <summary>Claims the reward of this milestone of the current episode.</summary>
public sealed class CClaimEpisodeMilestoneSignal : IEventBusSignal
{
    public CClaimEpisodeMilestoneSignal(int milestoneIndex)
    {
        MilestoneIndex = milestoneIndex;
    }

    public int MilestoneIndex { get; }
}
