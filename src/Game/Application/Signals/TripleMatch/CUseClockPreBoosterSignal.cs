using Application.TripleMatch.Items;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>The clock pre-booster's clock item was consumed.</summary>
public sealed class CUseClockPreBoosterSignal : IEventBusSignal
{
    public CUseClockPreBoosterSignal(ITripleMatchItem item)
    {
        Item = item;
    }

    public ITripleMatchItem Item { get; }
}
