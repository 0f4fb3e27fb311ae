using System.Numerics;
using Selk.Platform.Async;
using Selk.Platform.Timing;

namespace Application.GameModes.GoodsSort;

/// <summary>The straight two-phase flight: out by the z offset without a dip, then a line to the target.</summary>
public sealed class CSimpleFlyToTargetAnimation(FrameTime time, FrameTasks tasks) : CTwoPhaseFlyAnimation(time, tasks)
{
    /// <inheritdoc />
    protected override Vector3 FirstPhaseEnd(Vector3 start, float zOffset) => new(start.X, start.Y, start.Z + zOffset);

    /// <inheritdoc />
    protected override Vector3 SecondPhasePosition(Vector3 start, Vector3 target, float t, IGoodsSortItem item) => Vector3.Lerp(start, target, t);
}
