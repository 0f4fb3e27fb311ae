using Application.TripleMatch.Level;

namespace Application.TripleMatch.States;

/// <summary>The item is held on its panel cell by the undo booster: it keeps moving to the cell but is not settled.</summary>
public sealed class CLockedInItemsPanelState : CBasePanelCellState
{
    /// <summary>Sets the cell; returns the state.</summary>
    public CLockedInItemsPanelState Init(CItemsPanelCell cell)
    {
        SetCell(cell);
        return this;
    }
}
