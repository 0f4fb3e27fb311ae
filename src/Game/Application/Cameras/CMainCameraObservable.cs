/*
 * Subscribes to loaded game modes on the event bus and, when the id matches the configured mode,
 * hands the camera cached by Construct to the shared CMainCamera. Injection has to come before
 * Initialize, which needs the bus.
 */
using Application.GameModeData;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ZelkorEngine;

namespace Application.Cameras;

/// <summary>Makes the camera on its object the main camera whenever its scene's game mode has loaded.</summary>
public sealed class CMainCameraObservable : Behaviour, IConstructable, IInitializable
{
    private EGameMode _gameMode;
    private CMainCamera _mainCamera = null!;
    private IEventBus _eventBus = null!;
    private Camera? _cam;
    private Guid? _loadedSubscription;

    /// <summary>The mode whose loading claims the main camera.</summary>
    public EGameMode GameMode
    {
        get => _gameMode;
        set => _gameMode = value;
    }

    [Inject]
    public void Inject(CMainCamera mainCamera, IEventBus eventBus)
    {
        _mainCamera = mainCamera;
        _eventBus = eventBus;
    }

    /// <summary>
    /// Without a camera component this stays null, and a matching load then sets the main camera to
    /// null.
    /// </summary>
    public void Construct() => _cam = GetComponent<Camera>();

    public void Initialize() => _loadedSubscription = _eventBus.Subscribe<CGameModeLoadedSignal>(OnGameModeLoaded);

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        // The token is null until Initialize has run, so an object destroyed earlier skips this.
        if (_loadedSubscription is { } token)
            _eventBus.Unsubscribe(token);
    }

    private void OnGameModeLoaded(CGameModeLoadedSignal signal)
    {
        // Loads of other modes leave the current main camera in place.
        if (signal.GameMode.Id == _gameMode)
            _mainCamera.ActiveCamera = _cam;
    }
}
