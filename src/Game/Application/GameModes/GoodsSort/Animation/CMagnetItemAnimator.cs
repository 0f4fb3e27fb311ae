using System.Numerics;
using Selk.Platform.Objects;

namespace Application.GameModes.GoodsSort;

/// <summary>The flight of one item pulled by the magnet: 0.5 s to a magnet point, growing to 1.25 on the way.</summary>
public sealed class CMagnetItemAnimator
{
    /// <summary>Seconds of the flight.</summary>
    public const float Duration = 0.5f;

    private static readonly Vector3 TargetScale = new(1.25f);

    private readonly CFlyToTargetAnimation _flyToTargetAnimation;
    private readonly CScaleAnimation _scaleAnimation;

    public CMagnetItemAnimator(CFlyToTargetAnimation flyToTargetAnimation, CScaleAnimation scaleAnimation)
    {
        _flyToTargetAnimation = flyToTargetAnimation;
        _scaleAnimation = scaleAnimation;
    }

    /// <summary>Flies <paramref name="item"/> to where <paramref name="target"/> is now, at <paramref name="zOffset"/> in front of the board.</summary>
    public async Task AnimateMagnetItem(IGoodsSortItem item, Transform target, float zOffset, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(item);
        ArgumentNullException.ThrowIfNull(target);
        var targetPosition = target.Position;
        await Task.WhenAll(
            _scaleAnimation.Scale(item, Duration, TargetScale, ct),
            _flyToTargetAnimation.FlyToTarget(item, Duration, targetPosition, null, zOffset, ct));
    }
}
