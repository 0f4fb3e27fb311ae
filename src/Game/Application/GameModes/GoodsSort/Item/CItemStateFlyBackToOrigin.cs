using System.Numerics;
using Selk.Platform.Timing;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The item comes forward out of the shelf to 2 units in front of its point, then slides back into it and goes
/// idle. The point is read every frame, so a new point changes the flight.
/// </summary>
public sealed class CItemStateFlyBackToOrigin : CBaseItemState
{
    /// <summary>How far in front of its point the item passes.</summary>
    public const float Offset = 2f;

    /// <summary>From the point to where the item passes in front of it, towards the viewer.</summary>
    public static readonly Vector3 TargetOffset = new(0f, 0f, -Offset);

    private readonly FrameTime _time;
    private bool _reachedFrontPosition;

    public CItemStateFlyBackToOrigin(FrameTime time)
    {
        ArgumentNullException.ThrowIfNull(time);
        _time = time;
    }

    /// <inheritdoc />
    public override void OnStart() => _reachedFrontPosition = false;

    /// <inheritdoc />
    public override void OnTick()
    {
        var origin = Item.OriginPoint;
        var front = origin + TargetOffset;
        var deltaTime = _time.DeltaTime;
        if (!_reachedFrontPosition && Vector3.Distance(Item.Position, front) > CItemMotion.ArriveDistance)
        {
            Item.SetPosition(CItemMotion.Step(Item.Position, front, deltaTime));
            return;
        }

        _reachedFrontPosition = true;
        Item.SetPosition(CItemMotion.Step(Item.Position, origin, deltaTime));
        if (Vector3.Distance(Item.Position, origin) <= CItemMotion.ArriveDistance)
        {
            Item.SetPosition(origin);
            Item.StateHandler.SetIdle();
        }
    }
}
