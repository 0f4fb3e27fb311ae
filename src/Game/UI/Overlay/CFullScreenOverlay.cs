using Application.Input;
using Application.Signals;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine;

namespace UI.Overlay;

/// <summary>
/// Covers the screen with a fade while other code swaps what lies behind: lock, announce, fade in (or cover at
/// once), run the work, announce the covered phase's end, fade out; the canvas, the announcement of the end and
/// the lock are given back however the sequence ends (a failing work item or a cancelled wait included).
/// </summary>
public sealed class CFullScreenOverlay : Behaviour, IConstructable, IInitializable, IDestroyable
{
    /// <summary>The name of its input lock.</summary>
    public const string LockName = "FullScreenOverlay";

    private const string FadeInName = "FadeIn";
    private const string FadeOutName = "FadeOut";

    private readonly IInputLock _lockObject = new CInputLock(LockName, EInputLockLayer.FullscreenOverlay, true);
    private readonly List<Guid> _subscriptions = [];
    private IEventBus _eventBus = null!;
    private CEventSystem _eventSystem = null!;
    private ICtsProvider _ctsProvider = null!;
    private Canvas? _canvas;

    /// <summary>The player of the two fades. Set on the template.</summary>
    public ClipPlayer? Animation { get; set; }

    /// <summary>The clip that covers the screen. Set on the template.</summary>
    public AnimationClip? FadeInClip { get; set; }

    /// <summary>The clip that uncovers it. Set on the template.</summary>
    public AnimationClip? FadeOutClip { get; set; }

    /// <summary>The lock held during a sequence.</summary>
    public IInputLock InputLock => _lockObject;

    /// <summary>Receives the event bus, the event system and the game's cancellation provider.</summary>
    [Inject]
    public void Inject(IEventBus eventBus, CEventSystem eventSystem, ICtsProvider ctsProvider)
    {
        _eventBus = eventBus;
        _eventSystem = eventSystem;
        _ctsProvider = ctsProvider;
    }

    /// <summary>Starts hidden, with its two clips on the player.</summary>
    public void Construct()
    {
        _canvas = GetComponent<Canvas>();
        SetCanvas(false);
        if (Animation is null)
            return;
        if (FadeInClip is not null)
            Animation.AddClip(FadeInClip, FadeInName);
        if (FadeOutClip is not null)
            Animation.AddClip(FadeOutClip, FadeOutName);
    }

    /// <summary>Answers the two requests; each sequence is started and not awaited.</summary>
    public void Initialize()
    {
        _subscriptions.Add(_eventBus.Subscribe<CPingInFullScreenOverlayImmediatelySignal>(s => _ = Run(s.OnComplete, true, 1f)));
        _subscriptions.Add(_eventBus.Subscribe<CPingPongFullScreenOverlaySignal>(s => _ = Run(s.OnComplete, false, s.Speed)));
    }

    /// <inheritdoc />
    public void OnObjectDestroy()
    {
        foreach (var token in _subscriptions)
            _eventBus.Unsubscribe(token);
        _subscriptions.Clear();
    }

    /// <summary>One sequence: <paramref name="onComplete"/> runs while the screen is covered.</summary>
    public async Task Run(Func<Task>? onComplete, bool skipBlendIn, float speed)
    {
        var token = _ctsProvider.Token;
        _eventSystem.AddInputLocker(_lockObject);
        try
        {
            _eventBus.Send(new CFullScreenOverlayActivatedSignal(true));
            SetCanvas(true);
            if (skipBlendIn)
            {
                CoverAtOnce();
            }
            else
            {
                await PlayToEnd(FadeInName, speed, token);
            }

            if (onComplete is not null)
                await onComplete();

            _eventBus.Send(new CScreenOverlayFullyBlendedSignal());
            await PlayToEnd(FadeOutName, speed, token);
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception e)
        {
            GameObject.World.Log.Exception(e, "the full-screen overlay's work failed; the overlay ends");
        }
        finally
        {
            SetCanvas(false);
            _eventBus.Send(new CFullScreenOverlayActivatedSignal(false));
            _eventSystem.RemoveInputLocker(_lockObject);
        }
    }

    private void CoverAtOnce()
    {
        if (Animation is null || !Animation.Play(FadeInName))
            return;
        Animation[FadeInName]!.NormalizedTime = 1f;
        Animation.Sample();
    }

    private async ValueTask PlayToEnd(string clip, float speed, CancellationToken token)
    {
        var animation = Animation;
        if (animation is null || !animation.Play(clip))
            return;
        animation[clip]!.Speed = speed;
        await GameObject.World.Loop.Tasks.WaitWhile(() => animation.IsPlayingAny, FrameTiming.Update, token);
    }

    private void SetCanvas(bool enabled)
    {
        if (_canvas is not null)
            _canvas.Enabled = enabled;
    }
}
