using ZelkorEngine;

namespace Application.Signals;

/// <summary>A milestone reward of the active episode was claimed.</summary>
public sealed class CEpisodeMilestoneClaimedSignal : IEventBusSignal
{
    public CEpisodeMilestoneClaimedSignal(int milestoneIndex)
    {
        MilestoneIndex = milestoneIndex;
    }

    public int MilestoneIndex { get; }
}
