using ZelkorEngine;

namespace Application.Signals;

/// <summary>The reward of this episode milestone was claimed.</summary>
public sealed class CEpisodeMilestoneClaimedSignal : IEventBusSignal
{
    public CEpisodeMilestoneClaimedSignal(int milestoneIndex)
    {
        MilestoneIndex = milestoneIndex;
    }

    public int MilestoneIndex { get; }
}
