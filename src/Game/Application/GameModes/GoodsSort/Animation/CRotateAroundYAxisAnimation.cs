using Selk.Platform.Async;
using Selk.Platform.Maths;
using Selk.Platform.Timing;

namespace Application.GameModes.GoodsSort;

/// <summary>Spins an item about the vertical axis from 0°, whatever its rotation was, at a number of turns a second.</summary>
public sealed class CRotateAroundYAxisAnimation
{
    private readonly FrameTime _time;
    private readonly FrameTasks _tasks;

    public CRotateAroundYAxisAnimation(FrameTime time, FrameTasks tasks)
    {
        _time = time;
        _tasks = tasks;
    }

    /// <summary>Spins for <paramref name="duration"/> seconds; a token seen fired before a frame ends it normally.</summary>
    public async Task Rotate(IGoodsSortItem item, float duration, float speed, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(item);
        var angularSpeed = speed * 360f;
        var elapsed = 0f;
        var angle = 0f;
        while (elapsed < duration)
        {
            if (ct.IsCancellationRequested)
            {
                return;
            }

            var deltaTime = _time.DeltaTime;
            elapsed += deltaTime;
            angle = (angle + (angularSpeed * deltaTime)) % 360f;
            item.GameObject.Transform.Rotation = Rotations.Euler(0f, angle, 0f);
            await _tasks.NextFrame(FrameTiming.Update, ct);
        }
    }
}
