using Application.TripleMatch.Items;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>An item is taken off the level without a trace.</summary>
public sealed class CKillItemSignal : IEventBusSignal
{
    /// <summary>Creates the signal.</summary>
    public CKillItemSignal(ITripleMatchItem item)
    {
        Item = item;
    }

    /// <summary>The item.</summary>
    public ITripleMatchItem Item { get; }
}
