using System.Numerics;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Shrinks its object to 0.9 over 0.05 s while a pointer is down on it and grows it back when released.</summary>
public class CUiOnClickScaleEffect : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The scale while pressed.</summary>
    public const float PressedScale = 0.9f;

    /// <summary>Seconds of each scale change.</summary>
    public const float Duration = 0.05f;

    private ICtsProvider? _ctsProvider;
    private Tween _tween;

    /// <summary>Receives the game-lifetime token provider; cancelling its token stops a running scale where it stands.</summary>
    [Inject]
    public void Inject(ICtsProvider ctsProvider) => _ctsProvider = ctsProvider;

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData eventData) => ScaleTo(PressedScale);

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData eventData) => ScaleTo(1f);

    private void ScaleTo(float scale)
    {
        // A release during the shrink takes over from it instead of fighting it for the scale.
        _tween.Kill();
        _tween = Transform.TweenScale(new Vector3(scale), Duration);
        _tween.ToTask(_ctsProvider?.Token ?? CancellationToken.None).Forget();
    }
}
