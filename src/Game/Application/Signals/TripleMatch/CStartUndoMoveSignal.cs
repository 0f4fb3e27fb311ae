using Application.TripleMatch.Items;
using Application.TripleMatch.Level;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>The item chosen to be taken back from the panel, with its cell.</summary>
public sealed class CStartUndoMoveSignal : IEventBusSignal
{
    public CStartUndoMoveSignal(ITripleMatchItem item, CItemsPanelCell itemCell)
    {
        Item = item;
        ItemCell = itemCell;
    }

    public ITripleMatchItem Item { get; }

    public CItemsPanelCell ItemCell { get; }
}
