using Application.TripleMatch.Items;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>One item of a cleared panel goes back to the board now.</summary>
public sealed class CClearSlotSignal : IEventBusSignal
{
    public CClearSlotSignal(ITripleMatchItem item)
    {
        Item = item;
    }

    public ITripleMatchItem Item { get; }
}
