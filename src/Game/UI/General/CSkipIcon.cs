using Application.Input;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.General;

/// <summary>
/// The icon that skips cutscenes, dialogues and long animations in two steps: the first tap or back press arms it
/// (a tap also widens it to show its skip-all text), the second sends the skip. While shown it holds the "SkipIcon"
/// lock, so the back button reaches it as a blocked back press.
/// </summary>
public sealed class CSkipIcon : Behaviour, IConstructable, IInitializable, IDestroyable
{
    /// <summary>The icon's width before it is armed, in UI units.</summary>
    public const float RegularXSize = 120f;

    /// <summary>Seconds of the show and hide fades.</summary>
    public const float FadeDuration = 0.2f;

    private static readonly Color Transparent = new(0f, 0f, 0f, 0f);

    /// <summary>The skip-all text. Set on the template.</summary>
    public CUiComponentText? _skipAllText;

    /// <summary>The animation that widens the icon and shows its skip-all text. Set on the template.</summary>
    public ClipPlayer? _skipAllAnimation;

    private readonly List<Guid> _subscriptions = [];
    private CUiComponentGraphicGroup? _graphicGroup;
    private CUiButton? _button;
    private RectTransform? _rectTransform;
    private CEventSystem? _eventSystem;
    private IEventBus? _eventBus;
    private CInputLock? _inputLock;
    private Tween _visibilityTween;
    private bool _readyToSkip;

    /// <summary>True once armed: the next tap or back press skips.</summary>
    public bool ReadyToSkip => _readyToSkip;

    /// <summary>The lock held while the icon is shown.</summary>
    public CInputLock? InputLock => _inputLock;

    /// <summary>Receives the event system and the event bus.</summary>
    [Inject]
    public void Inject(CEventSystem eventSystem, IEventBus eventBus)
    {
        _eventSystem = eventSystem;
        _eventBus = eventBus;
    }

    /// <summary>Finds its colour group, button and rectangle, and makes its lock.</summary>
    public void Construct()
    {
        _graphicGroup = GetComponent<CUiComponentGraphicGroup>();
        _button = GetComponent<CUiButton>();
        _rectTransform = (RectTransform)Transform;
        _inputLock = new CInputLock("SkipIcon", EInputLockLayer.SkipIcon, _rectTransform, blockBackButton: true);
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _button?.SetAction(OnTap);
        var bus = _eventBus ?? throw new InvalidOperationException("The skip icon has not been injected");
        _subscriptions.Add(bus.Subscribe<CShowSkipIconSignal>(_ => Show()));
        _subscriptions.Add(bus.Subscribe<CHideSkipIconSignal>(_ => Hide()));
        _subscriptions.Add(bus.Subscribe<CBlockedEscapePressedSignal>(_ => OnBlockedBack()));
        HideImmediately();
        bus.AddTaskHandler<CSkipIconRectTransformRequest, RectTransform>(_ => _rectTransform);
    }

    /// <inheritdoc />
    public void OnObjectDestroy()
    {
        foreach (var subscription in _subscriptions)
            _eventBus?.Unsubscribe(subscription);
        _subscriptions.Clear();
        if (_inputLock is not null)
            _eventSystem?.RemoveInputLocker(_inputLock);
    }

    /// <summary>Disarmed and at its regular width, fades in over 0.2 s and takes its lock at once.</summary>
    public void Show()
    {
        _readyToSkip = false;
        _skipAllText?.GameObject.SetActiveObject(false);
        _rectTransform?.SetSizeWithCurrentAnchors(RectAxis.Horizontal, RegularXSize);
        _visibilityTween.Kill();
        GameObject.SetActiveObject(true);
        if (_graphicGroup is not null)
            _visibilityTween = _graphicGroup.DOColor(Color.White, FadeDuration, setAlpha: true).OnComplete(() => _visibilityTween = default);
        AddLock();
    }

    /// <summary>Disarms, fades out over 0.2 s and then deactivates; the lock goes at once.</summary>
    public void Hide()
    {
        _readyToSkip = false;
        _visibilityTween.Kill();
        if (_graphicGroup is not null)
        {
            _visibilityTween = _graphicGroup.DOColor(Transparent, FadeDuration, setAlpha: true).OnComplete(() =>
            {
                _visibilityTween = default;
                GameObject.SetActiveObject(false);
            });
        }
        else
        {
            GameObject.SetActiveObject(false);
        }

        RemoveLock();
    }

    /// <summary>Disarms, turns transparent, deactivates and drops the lock, all at once.</summary>
    public void HideImmediately()
    {
        _readyToSkip = false;
        _visibilityTween.Kill();
        _graphicGroup?.SetColor(Transparent, setAlpha: true);
        GameObject.SetActiveObject(false);
        RemoveLock();
    }

    private void OnTap()
    {
        if (_readyToSkip)
        {
            SendSkip();
            return;
        }

        _skipAllAnimation?.Play();
        _readyToSkip = true;
    }

    private void OnBlockedBack()
    {
        if (!GameObject.ActiveSelf)
            return;
        if (_readyToSkip)
            SendSkip();
        else
            _readyToSkip = true;
    }

    private void SendSkip()
    {
        _eventBus!.Send(new CAnimationButtonSkipSignal());
        _eventBus.Send(new CAnimationSpeedChangeableSignal(false));
    }

    private void AddLock()
    {
        if (_inputLock is not null)
            _eventSystem?.AddInputLocker(_inputLock);
    }

    private void RemoveLock()
    {
        if (_inputLock is not null)
            _eventSystem?.RemoveInputLocker(_inputLock);
    }
}
