using Application.TripleMatch.Items;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>A tapped item is on its way to the panel.</summary>
public sealed class CValidItemClickedSignal : IEventBusSignal
{
    /// <summary>Creates the signal.</summary>
    public CValidItemClickedSignal(ITripleMatchItem item)
    {
        Item = item;
    }

    /// <summary>The item.</summary>
    public ITripleMatchItem Item { get; }
}
