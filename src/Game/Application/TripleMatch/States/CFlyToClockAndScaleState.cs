using System.Numerics;

namespace Application.TripleMatch.States;

/// <summary>The clock item's flight to the level clock: the arc bulges away from the target's side.</summary>
public sealed class CFlyToClockAndScaleState : CBaseFlyAndScaleState
{
    /// <inheritdoc />
    protected override float ControlX(Vector3 start, Vector3 target, float offset) =>
        target.X < start.X ? start.X + offset : start.X - offset;
}
