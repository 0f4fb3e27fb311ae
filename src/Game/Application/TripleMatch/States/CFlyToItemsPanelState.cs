using Application.Save;
using System.Numerics;
using Application.TripleMatch.Level;
using Selk.Platform.Maths;

namespace Application.TripleMatch.States;

/// <summary>The item flies from the board to its panel cell in 0.375 s, following the cell if it moves.</summary>
public sealed class CFlyToItemsPanelState : CBaseItemState
{
    /// <summary>The flight's length in seconds.</summary>
    public const float FlightSeconds = 0.375f;

    /// <summary>The relative scale over the flight.</summary>
    public AnimationCurve? _scaleCurve;

    /// <summary>The height of the arc on z.</summary>
    public float _zAxisLocalfOffset = 2f;

    /// <summary>The y interpolation factor over the flight.</summary>
    public AnimationCurve? _yAxisMovementCurve;

    /// <summary>The arc on z over the flight, times <see cref="_zAxisLocalfOffset"/>.</summary>
    public AnimationCurve? _zAxisLocalOffsetCurve;

    /// <summary>The x and z interpolation factor over the flight.</summary>
    public AnimationCurve? _movementProgressCurve;

    private CItemsPanelCell? _targetCell;
    private Quaternion _startRotation;
    private Vector3 _startPos;
    private double _startTime;

    /// <summary>The cell the item flies to.</summary>
    public CItemsPanelCell? TargetCell => _targetCell;

    /// <summary>Sets the cell; returns the state.</summary>
    public CFlyToItemsPanelState Init(CItemsPanelCell cell)
    {
        _targetCell = cell;
        SetSaveState(ESavedItemState.InPanel);
        return this;
    }

    /// <inheritdoc />
    public override void Start()
    {
        base.Start();
        _startPos = Item.Position;
        _startRotation = Item.Rotation;
        _startTime = Now;
        Item.SetIsKinematic(true);
        Item.SetActiveIdleAnim(true);
    }

    /// <inheritdoc />
    public override void Update()
    {
        if (_targetCell is not { } cell)
        {
            return;
        }

        var t = Clamp01((float)((Now - _startTime) / FlightSeconds));
        var c = cell.Position;
        var s = _startPos;
        var m = Clamp01(Evaluate(_movementProgressCurve, t, t));
        var y = Clamp01(Evaluate(_yAxisMovementCurve, t, t));
        var position = new Vector3(
            s.X + ((c.X - s.X) * m),
            s.Y + ((c.Y - s.Y) * y),
            s.Z + ((c.Z - s.Z) * m) + (Evaluate(_zAxisLocalOffsetCurve, t, 0f) * _zAxisLocalfOffset));
        Item.SetPosition(position);
        Item.SetRotation(Quaternion.Slerp(_startRotation, Upright, t));
        Item.SetScaleRelativeToDefaultScale(new Vector3(Evaluate(_scaleCurve, t, 1f)));
        if (t >= 1f)
        {
            InvokeComplete();
        }
    }
}
