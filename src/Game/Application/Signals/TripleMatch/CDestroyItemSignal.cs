using Application.TripleMatch.Items;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>An item of the level is being destroyed.</summary>
public sealed class CDestroyItemSignal : IEventBusSignal
{
    /// <summary>Creates the signal.</summary>
    public CDestroyItemSignal(ITripleMatchItem item, EDestroyItemSource source)
    {
        Item = item;
        Source = source;
    }

    /// <summary>The item.</summary>
    public ITripleMatchItem Item { get; }

    /// <summary>Why it goes.</summary>
    public EDestroyItemSource Source { get; }
}
