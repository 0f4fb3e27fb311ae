using System.Numerics;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine;

namespace UI.Menus.RestoreEpisode;

/// <summary>
/// A card of the renovation HUD's announcements: it grows and fades in, rises, then flies off shrinking and fading,
/// telling its window 0.2 s into the flight so that the window recycles it. Recycling hides it at once.
/// </summary>
public abstract class CHudPopupItem : Behaviour, IPooledViewObject, IConstructable
{
    /// <summary>Seconds of the grow and fade-in.</summary>
    public const float SpawnSeconds = 0.3f;

    /// <summary>Seconds of a rise.</summary>
    public const float MoveUpSeconds = 0.5f;

    /// <summary>Seconds of the flight off.</summary>
    public const float FlightSeconds = 0.4f;

    /// <summary>Seconds into the flight when the window is told.</summary>
    public const float SignalDelaySeconds = 0.2f;

    private RectTransform? _rectTransform;
    private CanvasGroup? _canvasGroup;

    /// <summary>The cards' sounds.</summary>
    protected CPopupAudioHandler? PopupAudioHandler { get; private set; }

    /// <summary>Ends the card's waits and tweens.</summary>
    protected ICtsProvider? CtsProvider { get; private set; }

    /// <summary>Where the completion signal goes.</summary>
    protected IEventBus? EventBus { get; private set; }

    /// <summary>The card's place relative to its window's container.</summary>
    public Vector2 AnchoredPosition => _rectTransform?.AnchoredPosition ?? Vector2.Zero;

    /// <summary>The card's opacity.</summary>
    public float Alpha => _canvasGroup?.Alpha ?? 1f;

    /// <summary>Receives the sounds, the cancellation provider and the event bus.</summary>
    [Inject]
    public void InjectPopupItem(CPopupAudioHandler popupAudioHandler, ICtsProvider ctsProvider, IEventBus eventBus)
    {
        PopupAudioHandler = popupAudioHandler;
        CtsProvider = ctsProvider;
        EventBus = eventBus;
    }

    /// <inheritdoc />
    public virtual void Construct()
    {
        _rectTransform = Transform as RectTransform;
        _canvasGroup = GetComponent<CanvasGroup>();
    }

    /// <inheritdoc />
    public abstract void Use(IPooledViewDataItem data);

    /// <inheritdoc />
    public void Recycle(Action onComplete)
    {
        GameObject.SetActive(false);
        onComplete?.Invoke();
    }

    /// <inheritdoc />
    public void ForceInstantRecycle() => GameObject.SetActive(false);

    /// <inheritdoc />
    public void CancelRecycle()
    {
    }

    /// <inheritdoc />
    public void SetPosition(Vector3 position)
    {
        if (_rectTransform is not null)
            _rectTransform.AnchoredPosition = new Vector2(position.X, position.Y);
    }

    /// <inheritdoc />
    public virtual void SetParent(Transform parent) => Transform.SetParent(parent, false);

    /// <summary>Shows the card and starts its grow and fade-in after <paramref name="playSound"/>.</summary>
    protected void Spawn(Action playSound)
    {
        ArgumentNullException.ThrowIfNull(playSound);
        GameObject.SetActive(true);
        playSound();
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(1f, SpawnSeconds);
        if (_canvasGroup is not null)
        {
            _canvasGroup.Alpha = 0f;
            _canvasGroup.TweenFade(1f, SpawnSeconds);
        }
    }

    /// <summary>Rises by <paramref name="offset"/> from where the card stands, over 0.5 s.</summary>
    protected async Task MoveBy(Vector2 offset)
    {
        if (_rectTransform is null)
            return;
        await _rectTransform.TweenAnchorPos(_rectTransform.AnchoredPosition + offset, MoveUpSeconds).ToTask(Token);
    }

    /// <summary>Flies by <paramref name="offset"/> shrinking and fading over 0.4 s; 0.2 s in, <paramref name="signal"/> goes out.</summary>
    protected async Task FlyOff<TSignal>(Vector2 offset, TSignal signal)
        where TSignal : class, IEventBusSignal
    {
        if (_rectTransform is not null)
            _ = _rectTransform.TweenAnchorPos(_rectTransform.AnchoredPosition + offset, FlightSeconds);
        _ = Transform.TweenScale(0f, FlightSeconds);
        if (_canvasGroup is not null)
            _ = _canvasGroup.TweenFade(0f, FlightSeconds);
        await Wait(SignalDelaySeconds);
        EventBus?.Send(signal);
    }

    /// <summary>Waits <paramref name="seconds"/> of game time, ended by the cancellation provider.</summary>
    protected ValueTask Wait(float seconds) =>
        GameObject.World.Loop.Tasks.DelaySeconds(seconds, false, FrameTiming.Update, Token);

    private CancellationToken Token => CtsProvider?.Token ?? CancellationToken.None;
}
