using System.Numerics;
using Application.Cameras;
using Application.Signals.GoodsSort;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ServerData.Items;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The collect flight of an event or battle-pass item: counted at once, then 0.75 s of flight with a trail, a spin
/// and a pop of its size to its counter in the HUD row, where its arrival is announced.
/// </summary>
public sealed class CSpecialItemAnimator
{
    /// <summary>Seconds of the whole flight.</summary>
    public const float Duration = 0.75f;

    /// <summary>Depth of the flight in front of the board.</summary>
    public const float ZOffset = -2f;

    /// <summary>Turns a second of the spin.</summary>
    public const float SpinSpeed = 5f;

    private static readonly InfinitePlane BoardPlane = new(Vector3.UnitZ, Vector3.Zero);

    private readonly CGoodsSortSpecialParticleProvider _particleProvider;
    private readonly CRotateAroundYAxisAnimation _rotateAnimation;
    private readonly CFlyToTargetAnimation _flyToTargetAnimation;
    private readonly CScaleAnimation _scaleAnimation;
    private readonly ICameraProvider _cameraProvider;
    private readonly IEventBus _eventBus;
    private CSpecialItemTrailHandler? _trailParticleHandler;

    public CSpecialItemAnimator(
        CGoodsSortSpecialParticleProvider particleProvider, CRotateAroundYAxisAnimation rotateAnimation, CFlyToTargetAnimation flyToTargetAnimation,
        CScaleAnimation scaleAnimation, ICameraProvider cameraProvider, IEventBus eventBus)
    {
        _particleProvider = particleProvider;
        _rotateAnimation = rotateAnimation;
        _flyToTargetAnimation = flyToTargetAnimation;
        _scaleAnimation = scaleAnimation;
        _cameraProvider = cameraProvider;
        _eventBus = eventBus;
    }

    /// <summary>Counts <paramref name="item"/> and flies it to its counter; a fired token ends it without the arrival.</summary>
    public async Task AnimateSpecialItem(IGoodsSortItem item, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(item);
        var itemId = item.VirtualItem.ItemId;
        _eventBus.Send(new CSpecialItemCollectedSignal(itemId));
        _trailParticleHandler = _particleProvider.GetCSpecialItemTrailHandler();
        var target = GetTargetPosition(itemId);
        await Task.WhenAll(
            _flyToTargetAnimation.FlyToTarget(item, Duration, target, _trailParticleHandler, ZOffset, ct),
            _rotateAnimation.Rotate(item, Duration, SpinSpeed, ct),
            AnimateScale(item, ct));
        _eventBus.Send(new CSpecialItemFlyFinishedSignal(itemId));
        _trailParticleHandler = null;
    }

    /// <summary>The point of the board plane z = 0 under the item's counter; the origin when the camera cannot see the plane.</summary>
    public Vector3 GetTargetPosition(EGoodsSortItemId itemId)
    {
        var element = _eventBus.ProcessTask<CGetSpecialItemTargetRequest, Transform>(new CGetSpecialItemTargetRequest(itemId))
            ?? throw new InvalidOperationException($"No HUD element answers the target of special item {itemId}");
        return CScreenPointOnPlane.Project(_cameraProvider.Camera, element.Position, BoardPlane);
    }

    private async Task AnimateScale(IGoodsSortItem item, CancellationToken ct)
    {
        await _scaleAnimation.Scale(item, 0.4f, new Vector3(1.6f), ct);
        await _scaleAnimation.Scale(item, 0.25f, Vector3.One, ct);
        await _scaleAnimation.Scale(item, 0.1f, Vector3.Zero, ct);
    }
}
