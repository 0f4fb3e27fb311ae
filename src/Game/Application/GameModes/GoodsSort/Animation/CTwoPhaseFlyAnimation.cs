using System.Numerics;
using Selk.Platform.Async;
using Selk.Platform.Timing;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// A flight in two phases, one frame step at a time: a sixth of the time to a point moved by the z offset, then the
/// rest to the target at depth z offset. The trail, when given, follows the item's centre and stops at the end; the
/// item is not snapped onto the target. A fired token ends the flight with the cancellation, the trail left as it is.
/// </summary>
public abstract class CTwoPhaseFlyAnimation
{
    private readonly FrameTime _time;
    private readonly FrameTasks _tasks;
    private Vector3 _initialPosition;
    private CSpecialItemTrailHandler? _trailParticleHandler;

    protected CTwoPhaseFlyAnimation(FrameTime time, FrameTasks tasks)
    {
        _time = time;
        _tasks = tasks;
    }

    /// <summary>Flies <paramref name="item"/> to <paramref name="targetPosition"/> over <paramref name="duration"/> seconds.</summary>
    public async Task FlyToTarget(IGoodsSortItem item, float duration, Vector3 targetPosition, CSpecialItemTrailHandler? trailHandler, float zOffset, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(item);
        var firstPhase = duration / 6f;
        var secondPhase = 5f * (duration / 6f);
        _initialPosition = item.Position;
        _trailParticleHandler = trailHandler;
        trailHandler?.Init(item.GetItemCenterPosition());
        var firstEnd = FirstPhaseEnd(_initialPosition, zOffset);
        var elapsed = 0f;
        while (elapsed < firstPhase)
        {
            item.SetPosition(Vector3.Lerp(_initialPosition, firstEnd, Math.Clamp(elapsed / firstPhase, 0f, 1f)));
            elapsed += await Step(item, ct);
        }

        _initialPosition = item.Position;
        var target = new Vector3(targetPosition.X, targetPosition.Y, zOffset);
        elapsed = 0f;
        while (elapsed < secondPhase)
        {
            item.SetPosition(SecondPhasePosition(_initialPosition, target, Math.Clamp(elapsed / secondPhase, 0f, 1f), item));
            elapsed += await Step(item, ct);
        }

        _trailParticleHandler?.Stop();
    }

    /// <summary>Where the first phase ends.</summary>
    protected abstract Vector3 FirstPhaseEnd(Vector3 start, float zOffset);

    /// <summary>The second phase's position at <paramref name="t"/> in [0, 1].</summary>
    protected abstract Vector3 SecondPhasePosition(Vector3 start, Vector3 target, float t, IGoodsSortItem item);

    /// <summary>Moves the trail, then waits one frame; returns the frame time to add.</summary>
    private async Task<float> Step(IGoodsSortItem item, CancellationToken ct)
    {
        _trailParticleHandler?.UpdatePosition(item.GetItemCenterPosition());
        var deltaTime = _time.DeltaTime;
        await _tasks.NextFrame(FrameTiming.Update, ct);
        return deltaTime;
    }
}
