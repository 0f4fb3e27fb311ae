using Application.GameModeData;
using Application.Render;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.HUD;

/// <summary>
/// Fades the HUD out (0.1 s, or at once for a blur request) while at least one lock object is held and back in
/// when the last one is released; every mode activation forgets the locks and, in a mode with a HUD, fades it in.
/// Locks are told apart by identity. A newer fade cuts the running one short at its own target.
/// </summary>
public sealed class CHudHider : Behaviour, IConstructable, IInitializable, IDestroyable
{
    /// <summary>The length of every fade, in seconds.</summary>
    public const float FadeDuration = 0.1f;

    private readonly HashSet<object> _hudHideLockers = new(ReferenceEqualityComparer.Instance);
    private readonly List<Guid> _tokens = [];
    private CUiComponentCanvasGroup? _canvasGroup;
    private ICtsProvider _ctsProvider = null!;
    private IEventBus _eventBus = null!;
    private CancellationTokenSource? _cts;
    private EGameMode _currentGameMode;

    /// <summary>How many lock objects are held.</summary>
    public int LockCount => _hudHideLockers.Count;

    /// <summary>Receives the cancellation provider and the event bus.</summary>
    [Inject]
    public void Inject(ICtsProvider ctsProvider, IEventBus eventBus)
    {
        _ctsProvider = ctsProvider;
        _eventBus = eventBus;
    }

    /// <summary>Takes the canvas-group wrapper on its own object.</summary>
    public void Construct()
    {
        _canvasGroup = GetComponent<CUiComponentCanvasGroup>();
        if (_canvasGroup is null)
            GameObject.World.Log.Error($"HUD hider on '{Name}' needs a canvas-group wrapper on its object");
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _tokens.Add(_eventBus.Subscribe<CGameModeLoadedSignal>(s => _currentGameMode = s.GameMode.Id));
        _tokens.Add(_eventBus.Subscribe<CGameModeActivatedSignal>(_ => OnGameModeActivated()));
        _tokens.Add(_eventBus.Subscribe<CHudShowSignal>(s => Show(s.Locker, s.Delay)));
        _tokens.Add(_eventBus.Subscribe<CHudHideSignal>(s => Hide(s.Locker, s.Instant)));
        _tokens.Add(_eventBus.Subscribe<CRemoveBlurredRenderRequesterSignal>(s => Show(s.Requester, 0f)));
        _tokens.Add(_eventBus.Subscribe<CAddBlurredRenderRequesterSignal>(s => Hide(s.Requester, true)));
    }

    /// <inheritdoc />
    public void OnObjectDestroy()
    {
        foreach (var token in _tokens)
            _eventBus.Unsubscribe(token);
        _tokens.Clear();
        _cts?.Cancel();
    }

    /// <summary>Holds <paramref name="locker"/>; the first lock hides the HUD (at once when <paramref name="instant"/>).</summary>
    public void Hide(object locker, bool instant)
    {
        ArgumentNullException.ThrowIfNull(locker);
        var before = _hudHideLockers.Count;
        _hudHideLockers.Add(locker);
        if (before > 0)
            return;

        var token = Renew();
        if (instant)
            SetAlpha(0f);
        else
            _ = Fade(0f, token);
    }

    /// <summary>Releases <paramref name="locker"/>; with no lock left the HUD fades in after <paramref name="delay"/> s (one frame when 0).</summary>
    public void Show(object locker, float delay)
    {
        ArgumentNullException.ThrowIfNull(locker);
        _hudHideLockers.Remove(locker);
        if (_hudHideLockers.Count > 0)
            return;

        _ = ShowSequence(delay, Renew());
    }

    /// <summary>Sets the HUD's alpha directly.</summary>
    public void SetAlpha(float alpha) => _canvasGroup?.SetAlpha(alpha);

    private void OnGameModeActivated()
    {
        _hudHideLockers.Clear();
        if (_currentGameMode is EGameMode.Renovation or EGameMode.TripleMatch or EGameMode.GoodsSort)
            _ = ShowSequence(0f, Renew());
    }

    private CancellationToken Renew()
    {
        _cts?.Cancel();
        _cts?.Dispose();
        _cts = _ctsProvider.GetNewLinkedCts();
        return _cts.Token;
    }

    private async ValueTask ShowSequence(float delay, CancellationToken token)
    {
        var tasks = GameObject.World.Loop.Tasks;
        try
        {
            if (delay > 0f)
                await tasks.DelaySeconds(delay, false, Selk.Platform.Async.FrameTiming.Update, token);
            else
                await tasks.NextFrame(Selk.Platform.Async.FrameTiming.Update, token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        await Fade(1f, token);
    }

    private async ValueTask Fade(float target, CancellationToken token)
    {
        if (_canvasGroup is null)
            return;

        // A cancelled token kills the tween and the await ends normally, so a cut-short fade still lands on its target.
        await _canvasGroup.DOFade(target, FadeDuration).SetTarget(_canvasGroup).ToTask(token);
        _canvasGroup.SetAlpha(target);
    }
}
