using System.Numerics;
using Selk.Platform.Async;
using Selk.Platform.Timing;
using Selk.Platform.UI;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The two-phase flight with a curve: a 0.2 dip while moving by the z offset, then a quadratic Bézier that swings
/// 5 to 10 units to the left (more for a longer vertical way) and rises a little before the target.
/// </summary>
public sealed class CFlyToTargetAnimation(FrameTime time, FrameTasks tasks) : CTwoPhaseFlyAnimation(time, tasks)
{
    /// <summary>How far the first phase dips.</summary>
    public const float Dip = 0.2f;

    /// <inheritdoc />
    protected override Vector3 FirstPhaseEnd(Vector3 start, float zOffset) => new(start.X, start.Y - Dip, start.Z + zOffset);

    /// <inheritdoc />
    protected override Vector3 SecondPhasePosition(Vector3 start, Vector3 target, float t, IGoodsSortItem item)
    {
        var verticalWay = MathF.Abs(start.Y - target.Y);
        var screenHeight = UiSystem.For(item.GameObject.World).ScreenSize.Y;
        var s = screenHeight > 0f ? Math.Clamp(verticalWay / screenHeight, 0f, 1f) : 1f;
        var control = new Vector3(start.X - (5f + (5f * s)), start.Y + (0.2f * verticalWay), (start.Z + target.Z) / 2f);
        var u = 1f - t;
        return (u * u * start) + (2f * u * t * control) + (t * t * target);
    }
}
