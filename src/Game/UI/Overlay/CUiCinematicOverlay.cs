using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine;

namespace UI.Overlay;

/// <summary>Shown while the renovation camera plays a cinematic move; the HUD disappears at once and comes back when it ends.</summary>
public sealed class CUiCinematicOverlay : Behaviour, IConstructable, IInitializable, IDestroyable
{
    /// <summary>The name of its HUD lock.</summary>
    public const string LockName = "CinematicOverlay";

    private readonly CLockObject _lockObject = new(LockName);
    private IEventBus _eventBus = null!;
    private Canvas? _canvas;
    private Guid _subscription;

    /// <summary>Receives the event bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <summary>Takes its canvas.</summary>
    public void Construct() => _canvas = GetComponent<Canvas>();

    /// <summary>Follows the cinematic moves.</summary>
    public void Initialize() => _subscription = _eventBus.Subscribe<CSetActiveCinematicOverlaySignal>(OnCinematic);

    /// <inheritdoc />
    public void OnObjectDestroy() => _eventBus.Unsubscribe(_subscription);

    private void OnCinematic(CSetActiveCinematicOverlaySignal signal)
    {
        if (_canvas is not null)
            _canvas.Enabled = signal.State;
        if (signal.State)
            _eventBus.Send(new CHudHideSignal(_lockObject, true));
        else
            _eventBus.Send(new CHudShowSignal(_lockObject));
    }
}
