/*
 * Shows and hides a hint icon from bus signals, using one waiting routine and one looping tween.
 * Permission or the end of the free camera starts a count; when it runs out the icon fades in and
 * pulses, and withdrawn permission or the start of the free camera cancels both. Touches only push
 * back a count that is still running. The bus must be injected before initialization, which
 * subscribes to it straight away.
 */
using System.Collections;
using System.Numerics;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Menus;

/// <summary>
/// The hint that invites the player to the free camera: while allowed it shows after <see cref="ShowDelayInSecs"/>
/// seconds without touches and pulses (1.5 s pause, a 0.2 s punch of its scale); it hides during the free camera.
/// </summary>
public sealed class CAdvancedCameraMovementIcon : Behaviour, IConstructable, IInitializable
{
    /// <summary>The pause before each punch.</summary>
    public const float PulsePause = 1.5f;

    /// <summary>The punch's length.</summary>
    public const float PunchDuration = 0.2f;

    private readonly List<Guid> _subscriptions = [];
    private IEventBus _eventBus = null!;
    private CUiComponentGraphicGroup? _graphicGroup;
    /// <summary>
    /// Non-null only while a count is pending; touch handling relies on this to tell waiting from
    /// shown or idle.
    /// </summary>
    private Routine? _waitRoutine;
    private Sequence? _pulse;
    private bool _isAllowed;

    /// <summary>Seconds without touches before the icon shows. Set on the template.</summary>
    public float ShowDelayInSecs { get; set; } = 5f;

    /// <summary>Whether a count runs.</summary>
    public bool IsCounting => _waitRoutine is not null;

    /// <summary>Whether the pulse runs.</summary>
    public bool IsPulsing => _pulse is not null;

    /// <summary>Receives the event bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public void Construct() => _graphicGroup = GetComponent<CUiComponentGraphicGroup>();

    /// <inheritdoc />
    public void Initialize()
    {
        _subscriptions.Add(_eventBus.Subscribe<CAllowAdvancedCameraMovementSignal>(OnAllowAdvancedCameraMovement));
        _subscriptions.Add(_eventBus.Subscribe<CActivateAdvancedCameraMovementSignal>(OnActivateAdvancedCameraMovement));
        _subscriptions.Add(_eventBus.Subscribe<CDeactivateAdvancedCameraMovementSignal>(OnDeactivateAdvancedCameraMovement));
        _subscriptions.Add(_eventBus.Subscribe<CTouchInputStartSignal>(OnTouchInputStart));
        _subscriptions.Add(_eventBus.Subscribe<CTouchInputEndSignal>(OnTouchInputEnd));
    }

    public void OnAllowAdvancedCameraMovement(CAllowAdvancedCameraMovementSignal signal)
    {
        _isAllowed = signal.State;
        if (_isAllowed)
        {
            StartCount();
        }
        else
        {
            StopCount();
            Hide();
        }
    }

    public void OnActivateAdvancedCameraMovement(CActivateAdvancedCameraMovementSignal signal)
    {
        StopCount();
        Hide();
    }

    /// <summary>
    /// Starts a count only if permission still stands, since StartCount checks it.
    /// </summary>
    public void OnDeactivateAdvancedCameraMovement(CDeactivateAdvancedCameraMovementSignal signal) => StartCount();

    public void OnTouchInputStart(CTouchInputStartSignal signal) => RestartRunningCount();

    public void OnTouchInputEnd(CTouchInputEndSignal signal) => RestartRunningCount();

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        foreach (var token in _subscriptions)
            _eventBus?.Unsubscribe(token);
        _subscriptions.Clear();
        _pulse?.AsTween().Kill();
        base.OnDestroy();
    }

    /// <summary>
    /// With no count pending a touch does nothing, so it neither hides an icon already shown nor
    /// starts a count during the free camera.
    /// </summary>
    private void RestartRunningCount()
    {
        if (_waitRoutine is not null)
            StartCount();
    }

    private void StartCount()
    {
        // Stopping first keeps at most one count alive, and ends the old one even when the check
        // below refuses a new one.
        StopCount();
        if (_isAllowed && IsActiveAndEnabled)
            _waitRoutine = StartRoutine(Count());
    }

    private void StopCount()
    {
        if (_waitRoutine is not null)
            StopRoutine(_waitRoutine);
        _waitRoutine = null;
    }

    private IEnumerator Count()
    {
        yield return new WaitForSeconds(ShowDelayInSecs);
        // Cleared before showing, so that later touches do not restart a count that has finished.
        _waitRoutine = null;
        Show();
    }

    private void Show()
    {
        _graphicGroup?.DOColor(Color.White, 0.3f, true);
        // Permission granted again while the icon is shown leads back here, so the earlier pulse
        // is killed before its reference is replaced.
        _pulse?.AsTween().Kill();
        // Each loop lasts 1.7 s, pause first: with the default delay of 5 s, the first punch
        // starts 6.5 s after the last touch.
        _pulse = Tweens.Sequence()
            .AppendInterval(PulsePause)
            .Append(Transform.TweenPunchScale(new Vector3(0.2f, 0.2f, 0f), PunchDuration, 0, 0f))
            .SetLoops(-1);
    }

    private void Hide()
    {
        _pulse?.AsTween().Kill();
        _pulse = null;
        // The pulse may be killed in mid-punch, so the scale is brought back to one.
        Transform.TweenScale(Vector3.One, 0.05f);
        _graphicGroup?.DOColor(new Color(0f, 0f, 0f, 0f), 0.3f, true);
    }
}
