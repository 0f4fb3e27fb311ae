using Application.TripleMatch.Items;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>A consumable item was tapped.</summary>
public sealed class CConsumeItemSignal : IEventBusSignal
{
    /// <summary>Creates the signal.</summary>
    public CConsumeItemSignal(ITripleMatchItem item)
    {
        Item = item;
    }

    /// <summary>The item.</summary>
    public ITripleMatchItem Item { get; }
}
