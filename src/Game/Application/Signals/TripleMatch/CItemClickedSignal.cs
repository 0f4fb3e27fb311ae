using Application.TripleMatch.Items;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>The finger was lifted over a selected item.</summary>
public sealed class CItemClickedSignal : IEventBusSignal
{
    public CItemClickedSignal(ISelectableItem selectableItem)
    {
        SelectableItem = selectableItem;
    }

    public ISelectableItem SelectableItem { get; }
}
