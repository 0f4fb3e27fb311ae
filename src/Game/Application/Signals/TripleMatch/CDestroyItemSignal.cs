using Application.TripleMatch.Items;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>An item of the level is being destroyed.</summary>
public sealed class CDestroyItemSignal : IEventBusSignal
{
    /// <summary>Creates the signal.</summary>
    public CDestroyItemSignal(ITripleMatchItem item) => Item = item;

    /// <summary>The item.</summary>
    public ITripleMatchItem Item { get; }
}
