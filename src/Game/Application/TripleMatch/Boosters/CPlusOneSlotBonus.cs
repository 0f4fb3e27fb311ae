using Application.TripleMatch.Level;

namespace Application.TripleMatch.Boosters;

/// <summary>Adds one cell to the collecting panel, animated; done when the cell is there.</summary>
public sealed class CPlusOneSlotBonus : ITripleMatchBonus
{
    private readonly CItemsPanel _itemsPanel;

    /// <summary>Creates the bonus over the panel.</summary>
    public CPlusOneSlotBonus(CItemsPanel itemsPanel) => _itemsPanel = itemsPanel;

    /// <inheritdoc />
    public Task Apply(CancellationToken cancellationToken) => _itemsPanel.AddOneCellAsync(addedFromPlusOneForAd: false, cancellationToken);
}
