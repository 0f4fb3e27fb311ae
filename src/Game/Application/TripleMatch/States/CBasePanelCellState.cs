using Application.Save;
using System.Numerics;
using Application.TripleMatch.Level;

namespace Application.TripleMatch.States;

/// <summary>A state that keeps the item on a panel cell: moving towards it at 10 units a second and turning upright.</summary>
public abstract class CBasePanelCellState : CBaseItemState
{
    /// <summary>The approach speed in units a second.</summary>
    public const float ApproachSpeed = 10f;

    /// <summary>The turn factor a second.</summary>
    public const float TurnFactor = 10f;

    private CItemsPanelCell? _targetCell;

    /// <summary>The cell the item rests on.</summary>
    public CItemsPanelCell? TargetCell => _targetCell;

    /// <summary>Puts the item on the cell at once.</summary>
    public void WarpToTargetPos()
    {
        if (_targetCell is { } cell)
        {
            Item.SetPosition(CellPosition(cell));
        }
    }

    /// <inheritdoc />
    public override void Update()
    {
        if (_targetCell is not { } cell)
        {
            return;
        }

        var step = ApproachSpeed * DeltaTime;
        Item.SetPosition(MoveTowards(Item.Position, CellPosition(cell), step));
        Item.SetRotation(Quaternion.Slerp(Item.Rotation, Upright, Clamp01(TurnFactor * DeltaTime)));
    }

    /// <summary>Sets the cell and the panel save state.</summary>
    protected void SetCell(CItemsPanelCell cell)
    {
        _targetCell = cell;
        SetSaveState(ESavedItemState.InPanel);
    }

    private static Vector3 CellPosition(CItemsPanelCell cell) => cell.Position + new Vector3(0f, 0f, cell.ItemPositionZOffset);

    private static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        var delta = target - current;
        var distance = delta.Length();
        return distance <= maxStep || distance == 0f ? target : current + (delta / distance * maxStep);
    }
}
