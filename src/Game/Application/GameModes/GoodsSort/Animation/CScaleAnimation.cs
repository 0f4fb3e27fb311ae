using System.Numerics;
using Selk.Platform.Async;
using Selk.Platform.Timing;

namespace Application.GameModes.GoodsSort;

/// <summary>Tweens an item's local scale linearly to a target, one step a frame, and ends exactly on the target.</summary>
public sealed class CScaleAnimation
{
    private readonly FrameTime _time;
    private readonly FrameTasks _tasks;

    public CScaleAnimation(FrameTime time, FrameTasks tasks)
    {
        _time = time;
        _tasks = tasks;
    }

    /// <summary>Scales <paramref name="item"/> to <paramref name="targetScale"/> over <paramref name="duration"/> seconds.</summary>
    public async Task Scale(IGoodsSortItem item, float duration, Vector3 targetScale, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(item);
        var transform = item.GameObject.Transform;
        var start = transform.LocalScale;
        var elapsed = 0f;
        while (elapsed < duration)
        {
            transform.LocalScale = Vector3.Lerp(start, targetScale, Math.Clamp(elapsed / duration, 0f, 1f));
            elapsed += _time.DeltaTime;
            await _tasks.NextFrame(FrameTiming.Update, ct);
        }

        transform.LocalScale = targetScale;
    }
}
