using System.Numerics;
using Application.Cameras;
using Application.Signals;
using Application.TripleMatch.Animations;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ServerData.Configs.CoreGame;
using ServerData.Items;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// A clock item's animations: its growth when made, the floating text of its seconds and its flight with a spin of
/// 1.5 turns a second and the pop to the level clock, after which the timer gains its seconds.
/// </summary>
public sealed class CClockItemAnimator : CHudFlightAnimator
{
    /// <summary>The key of the floating text of a clock's seconds.</summary>
    public const string ExtraTimeTextKey = "BeforeStartMenu.ExtraTimeForAd";

    /// <summary>Seconds the floating text takes to fade.</summary>
    public const float TextBlendDuration = 1.5f;

    /// <summary>Turns a second of the spin.</summary>
    public const float SpinSpeed = 1.5f;

    private readonly ITranslation _translation;
    private readonly IEventBus _eventBus;

    public CClockItemAnimator(
        CGoodsSortSpecialParticleProvider particleProvider, CRotateAroundYAxisAnimation rotateAnimation, CFlyToTargetAnimation flyToTargetAnimation,
        CScaleAnimation scaleAnimation, ICameraProvider cameraProvider, ITranslation translation, IEventBus eventBus)
        : base(particleProvider, rotateAnimation, flyToTargetAnimation, scaleAnimation, cameraProvider)
    {
        _translation = translation;
        _eventBus = eventBus;
    }

    /// <summary>The seconds a clock item adds.</summary>
    public static int GetTimeBonus(EGoodsSortItemId itemId) => itemId switch
    {
        EGoodsSortItemId.Clock => CGoodsSortConfig.TimeBonusOfClockItemInSecs,
        EGoodsSortItemId.PreBoosterClockClock => CGoodsSortConfig.TimeBonusOfPreBoosterClockItemInSecs,
        _ => throw new NotImplementedException($"No time bonus for {itemId}"),
    };

    /// <summary>Grows the item from nothing to its normal size over <paramref name="duration"/> seconds.</summary>
    public async Task AnimateInitialScale(IGoodsSortItem item, float duration, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(item);
        item.GameObject.Transform.LocalScale = Vector3.Zero;
        await ScaleAnimation.Scale(item, duration, Vector3.One, ct);
        item.GameObject.Transform.LocalScale = Vector3.One;
    }

    /// <summary>Flies the item to the level clock; at the end the timer gains its seconds. A fired token ends it without them.</summary>
    public async Task AnimateSpecialItem(IGoodsSortItem item, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(item);
        var seconds = GetTimeBonus(item.VirtualItem.ItemId);
        await Fly(item, GetTargetPosition(), SpinSpeed, ct);
        if (ct.IsCancellationRequested)
        {
            return;
        }

        _eventBus.Send(new CAddExtraTimeSignal(seconds));
        _eventBus.Send(new CCoreGameTimeUpdatedSignal());
    }

    /// <summary>Shows the seconds in white at the screen point of <paramref name="position"/>; without a floating-text layer the clock flies on unlabelled.</summary>
    public void ShowText(Vector3 position, int timeBonus)
    {
        var screen = CameraProvider.Camera.WorldToScreenPoint(position);
        var text = _translation.GetText(ExtraTimeTextKey, timeBonus) ?? ExtraTimeTextKey;
        try
        {
            _eventBus.ProcessTask(new CShowFloatingTextSignal(new Vector2(screen.X, screen.Y), text, Color.White, TextBlendDuration));
        }
        catch (CZelkorException)
        {
            // No floating-text layer in this scene: the seconds are still added at the end of the flight.
        }
    }

    /// <summary>The point of the board plane under the level clock; the origin when the camera cannot see the plane or no clock answers.</summary>
    public Vector3 GetTargetPosition()
    {
        try
        {
            if (_eventBus.ProcessTask<CGetClockItemTargetRequest, Transform>(new CGetClockItemTargetRequest()) is { } element)
            {
                return OnBoardPlane(element);
            }
        }
        catch (CZelkorException)
        {
            // No clock element answers yet.
        }

        return Vector3.Zero;
    }
}
