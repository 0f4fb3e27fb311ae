using Application.TripleMatch.Items;
using Application.TripleMatch.Level;

namespace Application.TripleMatch.States;

/// <summary>The item rests in its panel cell: the settled state that merges count; physics off, idle spin on, panel scale over 0.2 s.</summary>
public sealed class CIdleInItemsPanelState : CBasePanelCellState
{
    /// <summary>The scale tween's length.</summary>
    public const float ScaleSeconds = 0.2f;

    /// <summary>Sets the cell; returns the state.</summary>
    public CIdleInItemsPanelState Init(CItemsPanelCell cell)
    {
        SetCell(cell);
        return this;
    }

    /// <inheritdoc />
    public override void Start()
    {
        base.Start();
        Item.SetIsKinematic(true);
        Item.SetActiveIdleAnim(true);
        Item.SetScale(ITripleMatchItem.EScaleType.InCellBoard, ScaleSeconds);
    }

    /// <inheritdoc />
    public override void Stop()
    {
        base.Stop();
        Item.SetActiveIdleAnim(false);
    }
}
