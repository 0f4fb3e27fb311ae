using Application.TripleMatch.Items;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>A landed item rests in its panel cell without a merge taking it.</summary>
public sealed class CItemSitsIdleInPanelSignal : IEventBusSignal
{
    /// <summary>Creates the signal.</summary>
    public CItemSitsIdleInPanelSignal(ITripleMatchItem item)
    {
        Item = item;
    }

    /// <summary>The item.</summary>
    public ITripleMatchItem Item { get; }
}
