using Application.TripleMatch.Items;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>Every item of the panel goes back to the board.</summary>
public sealed class CClearAllSlotsSignal : IEventBusSignal
{
    /// <summary>Creates the signal.</summary>
    public CClearAllSlotsSignal(ITripleMatchItem[] items)
    {
        Items = items;
    }

    /// <summary>The items.</summary>
    public ITripleMatchItem[] Items { get; }
}
