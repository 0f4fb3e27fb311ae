using System.Numerics;
using Selk.Platform.Async;

namespace Application.GameModes.GoodsSort;

/// <summary>The flight of one item off its shelf during a shuffle: out by the z offset and to the target, shrinking to half and spinning.</summary>
public sealed class CShuffleItemAnimator
{
    /// <summary>The item's scale when it arrives.</summary>
    public static readonly Vector3 EndScale = new(0.5f, 0.5f, 0.5f);

    /// <summary>Turns a second about the vertical axis.</summary>
    public const float TurnSpeed = 5f;

    private readonly CSimpleFlyToTargetAnimation _simpleFlyToTargetAnimation;
    private readonly CRotateAroundYAxisAnimation _rotateAroundYAxisAnimation;
    private readonly CScaleAnimation _scaleAnimation;
    private readonly FrameTasks _tasks;

    public CShuffleItemAnimator(CSimpleFlyToTargetAnimation simpleFlyToTargetAnimation, CRotateAroundYAxisAnimation rotateAroundYAxisAnimation, CScaleAnimation scaleAnimation, FrameTasks tasks)
    {
        _simpleFlyToTargetAnimation = simpleFlyToTargetAnimation;
        _rotateAroundYAxisAnimation = rotateAroundYAxisAnimation;
        _scaleAnimation = scaleAnimation;
        _tasks = tasks;
    }

    /// <summary>Flies <paramref name="item"/> toward <paramref name="target"/> after <paramref name="delay"/> seconds; a cancellation ends it quietly.</summary>
    public async Task AnimateShuffleItem(IGoodsSortItem item, float duration, float delay, Vector3 target, float zOffset, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(item);
        try
        {
            await _tasks.DelaySeconds(delay, false, FrameTiming.Update, ct);
            await Task.WhenAll(
                _simpleFlyToTargetAnimation.FlyToTarget(item, duration, target, null, zOffset, ct),
                _scaleAnimation.Scale(item, duration, EndScale, ct),
                _rotateAroundYAxisAnimation.Rotate(item, duration, TurnSpeed, ct));
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
        }
    }
}
