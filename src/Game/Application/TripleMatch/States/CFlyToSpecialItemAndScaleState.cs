using System.Numerics;

namespace Application.TripleMatch.States;

/// <summary>A special item's flight to its slot in the HUD row: the arc always bulges to the left.</summary>
public sealed class CFlyToSpecialItemAndScaleState : CBaseFlyAndScaleState
{
    /// <inheritdoc />
    protected override float ControlX(Vector3 start, Vector3 target, float offset) => start.X - offset;
}
