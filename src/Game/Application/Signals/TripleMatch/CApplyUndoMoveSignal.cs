using Application.TripleMatch.Items;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>An undo moves an item back from the panel to the board.</summary>
public sealed class CApplyUndoMoveSignal : IEventBusSignal
{
    /// <summary>Creates the signal.</summary>
    public CApplyUndoMoveSignal(ITripleMatchItem item)
    {
        Item = item;
    }

    /// <summary>The item.</summary>
    public ITripleMatchItem Item { get; }
}
