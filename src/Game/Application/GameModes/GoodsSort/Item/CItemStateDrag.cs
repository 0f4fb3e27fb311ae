using System.Numerics;
using Selk.Platform.Timing;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The item under the finger: the first target places its base there at once, then each frame its centre glides
/// towards the latest target.
/// </summary>
public sealed class CItemStateDrag : CBaseItemState
{
    private readonly FrameTime _time;
    private Vector3? _targetPosition;

    public CItemStateDrag(FrameTime time)
    {
        ArgumentNullException.ThrowIfNull(time);
        _time = time;
    }

    /// <summary>Gives the latest finger position; the first one after entering warps the item there.</summary>
    public void SetTargetPos(Vector3 targetPosition)
    {
        if (_targetPosition is null)
        {
            Item.SetPosition(targetPosition);
        }

        _targetPosition = targetPosition;
    }

    /// <inheritdoc />
    public override void OnTick()
    {
        if (_targetPosition is not { } target)
        {
            return;
        }

        Item.SetPosition(CItemMotion.Step(Item.Position, target - Item.GetItemOffset(), _time.DeltaTime));
    }

    /// <inheritdoc />
    public override void OnEnd() => _targetPosition = null;
}
