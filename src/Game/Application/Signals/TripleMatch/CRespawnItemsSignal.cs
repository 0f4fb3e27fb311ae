using Application.TripleMatch.Items;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>Items that left the board are to be dropped onto it again.</summary>
public sealed class CRespawnItemsSignal : IEventBusSignal
{
    /// <summary>Creates the signal.</summary>
    public CRespawnItemsSignal(List<ITripleMatchItem> items)
    {
        Items = items;
    }

    /// <summary>The items, in the order they were found.</summary>
    public List<ITripleMatchItem> Items { get; }
}
