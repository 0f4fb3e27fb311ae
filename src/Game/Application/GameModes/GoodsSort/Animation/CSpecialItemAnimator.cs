using System.Numerics;
using Application.Cameras;
using Application.Signals.GoodsSort;
using Selk.Platform.Objects;
using ServerData.Items;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The collect flight of an event or battle-pass item: counted at once, then 0.75 s of flight with a trail, a spin
/// and a pop of its size to its counter in the HUD row, where its arrival is announced.
/// </summary>
public sealed class CSpecialItemAnimator : CHudFlightAnimator
{
    /// <summary>Turns a second of the spin.</summary>
    public const float SpinSpeed = 5f;

    private readonly IEventBus _eventBus;

    public CSpecialItemAnimator(
        CGoodsSortSpecialParticleProvider particleProvider, CRotateAroundYAxisAnimation rotateAnimation, CFlyToTargetAnimation flyToTargetAnimation,
        CScaleAnimation scaleAnimation, ICameraProvider cameraProvider, IEventBus eventBus)
        : base(particleProvider, rotateAnimation, flyToTargetAnimation, scaleAnimation, cameraProvider)
    {
        _eventBus = eventBus;
    }

    /// <summary>Counts <paramref name="item"/> and flies it to its counter; a fired token ends it without the arrival.</summary>
    public async Task AnimateSpecialItem(IGoodsSortItem item, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(item);
        var itemId = item.VirtualItem.ItemId;
        _eventBus.Send(new CSpecialItemCollectedSignal(itemId));
        await Fly(item, GetTargetPosition(itemId), SpinSpeed, ct);
        _eventBus.Send(new CSpecialItemFlyFinishedSignal(itemId));
    }

    /// <summary>The point of the board plane z = 0 under the item's counter; the origin when the camera cannot see the plane.</summary>
    public Vector3 GetTargetPosition(EGoodsSortItemId itemId)
    {
        var element = _eventBus.ProcessTask<CGetSpecialItemTargetRequest, Transform>(new CGetSpecialItemTargetRequest(itemId))
            ?? throw new InvalidOperationException($"No HUD element answers the target of special item {itemId}");
        return OnBoardPlane(element);
    }
}
