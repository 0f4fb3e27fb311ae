using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player claims a milestone reward of the active episode.</summary>
public sealed class CClaimEpisodeMilestoneSignal : IEventBusSignal
{
    public CClaimEpisodeMilestoneSignal(int milestoneIndex)
    {
        MilestoneIndex = milestoneIndex;
    }

    public int MilestoneIndex { get; }
}
