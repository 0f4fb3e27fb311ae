using Application.TripleMatch.Level;

namespace Application.TripleMatch.Boosters;

/// <summary>Adds one cell to the collecting panel, animated; done when the cell is there.</summary>
public sealed class CPlusOneSlotBonus(CItemsPanel itemsPanel) : ITripleMatchBonus
{
    /// <inheritdoc />
    public Task Apply(CancellationToken cancellationToken) => itemsPanel.AddOneCellAsync(addedFromPlusOneForAd: false, cancellationToken);
}
