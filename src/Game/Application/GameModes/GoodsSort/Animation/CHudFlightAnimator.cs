using System.Numerics;
using Application.Cameras;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The flight of a goods-sort item to its element of the HUD: 0.75 s of the two-phase flight with a trail, a spin
/// and a pop of its size (1.6 in 0.4 s, 1 in 0.25 s, 0 in 0.1 s), to the point of the board plane z = 0 under the
/// element.
/// </summary>
public abstract class CHudFlightAnimator
{
    /// <summary>Seconds of the whole flight.</summary>
    public const float Duration = 0.75f;

    /// <summary>Depth of the flight in front of the board.</summary>
    public const float ZOffset = -2f;

    private static readonly InfinitePlane BoardPlane = new(Vector3.UnitZ, Vector3.Zero);

    private readonly CGoodsSortSpecialParticleProvider _particleProvider;
    private readonly CRotateAroundYAxisAnimation _rotateAnimation;
    private readonly CFlyToTargetAnimation _flyToTargetAnimation;
    private readonly CScaleAnimation _scaleAnimation;
    private readonly ICameraProvider _cameraProvider;
    private CSpecialItemTrailHandler? _trailParticleHandler;

    protected CHudFlightAnimator(
        CGoodsSortSpecialParticleProvider particleProvider, CRotateAroundYAxisAnimation rotateAnimation, CFlyToTargetAnimation flyToTargetAnimation,
        CScaleAnimation scaleAnimation, ICameraProvider cameraProvider)
    {
        _particleProvider = particleProvider;
        _rotateAnimation = rotateAnimation;
        _flyToTargetAnimation = flyToTargetAnimation;
        _scaleAnimation = scaleAnimation;
        _cameraProvider = cameraProvider;
    }

    /// <summary>The level camera.</summary>
    protected ICameraProvider CameraProvider => _cameraProvider;

    /// <summary>The size tweens.</summary>
    protected CScaleAnimation ScaleAnimation => _scaleAnimation;

    /// <summary>Flies <paramref name="item"/> to <paramref name="target"/>, spinning <paramref name="spinSpeed"/> turns a second.</summary>
    protected async Task Fly(IGoodsSortItem item, Vector3 target, float spinSpeed, CancellationToken ct)
    {
        _trailParticleHandler = _particleProvider.GetCSpecialItemTrailHandler();
        try
        {
            await Task.WhenAll(
                _flyToTargetAnimation.FlyToTarget(item, Duration, target, _trailParticleHandler, ZOffset, ct),
                _rotateAnimation.Rotate(item, Duration, spinSpeed, ct),
                AnimateScale(item, ct));
        }
        finally
        {
            _trailParticleHandler = null;
        }
    }

    /// <summary>The pop of the item's size during its flight.</summary>
    public async Task AnimateScale(IGoodsSortItem item, CancellationToken ct)
    {
        await _scaleAnimation.Scale(item, 0.4f, new Vector3(1.6f), ct);
        await _scaleAnimation.Scale(item, 0.25f, Vector3.One, ct);
        await _scaleAnimation.Scale(item, 0.1f, Vector3.Zero, ct);
    }

    /// <summary>The point of the board plane under the screen position of <paramref name="element"/>; the origin when the camera cannot see the plane.</summary>
    protected Vector3 OnBoardPlane(Transform element) => CScreenPointOnPlane.Project(_cameraProvider.Camera, element.Position, BoardPlane);
}
