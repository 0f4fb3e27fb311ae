using Application.TripleMatch.Items;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>An item was merged away; one per merged item.</summary>
public sealed class CItemMergedSignal : IEventBusSignal
{
    /// <summary>Creates the signal.</summary>
    public CItemMergedSignal(ITripleMatchItem item)
    {
        Item = item;
    }

    /// <summary>The item.</summary>
    public ITripleMatchItem Item { get; }
}
