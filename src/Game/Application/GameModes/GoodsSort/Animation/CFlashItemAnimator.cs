using System.Numerics;
using Application.Signals.GoodsSort;
using Selk.Platform.Async;
using Selk.Platform.Timing;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>A flash item used by the player: it shrinks away in 0.15 s, then one flash strike is asked for.</summary>
public sealed class CFlashItemAnimator
{
    /// <summary>Seconds of the shrink.</summary>
    public const float ShrinkDuration = 0.15f;

    private readonly IEventBus _eventBus;
    private readonly FrameTime _time;
    private readonly FrameTasks _tasks;

    public CFlashItemAnimator(IEventBus eventBus, FrameTime time, FrameTasks tasks)
    {
        _eventBus = eventBus;
        _time = time;
        _tasks = tasks;
    }

    /// <summary>Shrinks the item, then asks for one strike.</summary>
    public async Task AnimateSpecialItem(IGoodsSortItem item, CancellationToken ct)
    {
        await ScaleDownItem(item, ShrinkDuration, ct);
        _eventBus.Send(new CUseFlashBoosterSignal(false, 1));
    }

    /// <summary>Shrinks the item to nothing over <paramref name="duration"/>; a fired token stops it at its current size.</summary>
    public async Task ScaleDownItem(IGoodsSortItem item, float duration, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(item);
        var transform = item.GameObject.Transform;
        var start = transform.LocalScale;
        var elapsed = 0f;
        while (elapsed < duration && !ct.IsCancellationRequested)
        {
            elapsed += _time.DeltaTime;
            transform.LocalScale = Vector3.Lerp(start, Vector3.Zero, Math.Clamp(elapsed / duration, 0f, 1f));
            await _tasks.NextFrame(FrameTiming.Update, CancellationToken.None);
        }
    }
}
