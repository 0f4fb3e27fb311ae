using Application.BaseConfigs;
using Application.GameModeData;
using Application.Signals;
using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ServerData.Configs.Episodes;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.Cameras;

/// <summary>
/// Gives the camera on its object the field of view of the shown episode: the player's visible episode when the
/// renovation mode activates or an override ends, the spawned one when an episode is built, and an override's own
/// while a scene object asks. An episode without a resource config leaves the view as it is and logs a warning.
/// </summary>
public sealed class CUniformCameraFovSetter : Behaviour, IConstructable, IInitializable
{
    private readonly List<Guid> _subscriptions = [];
    private IEventBus _eventBus = null!;
    private CResourceConfigs _resourceConfigs = null!;
    private CUserProvider _userProvider = null!;
    private ILogger _logger = null!;
    private Camera _camera = null!;

    [Inject]
    public void Inject(IEventBus eventBus, CResourceConfigs resourceConfigs, CUserProvider userProvider, ILogger logger)
    {
        _eventBus = eventBus;
        _resourceConfigs = resourceConfigs;
        _userProvider = userProvider;
        _logger = logger;
    }

    public void Construct() => _camera = GetComponent<Camera>() ?? throw new InvalidOperationException($"'{Name}' has no camera component");

    public void Initialize()
    {
        _subscriptions.Add(_eventBus.Subscribe<CGameModeActivatedSignal>(OnGameModeActivated));
        _subscriptions.Add(_eventBus.Subscribe<CEpisodeSpawnedSignal>(s => LoadFov(s.Id)));
        _subscriptions.Add(_eventBus.Subscribe<COverrideFovSignal>(s => _camera.FieldOfView = s.Fov));
        _subscriptions.Add(_eventBus.Subscribe<CResetFovSignal>(_ => LoadDefaults()));
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        foreach (var token in _subscriptions)
            _eventBus.Unsubscribe(token);
        _subscriptions.Clear();
    }

    private void OnGameModeActivated(CGameModeActivatedSignal signal)
    {
        if (signal.GameMode.Id == EGameMode.Renovation)
            LoadDefaults();
    }

    private void LoadDefaults()
    {
        if (_userProvider.User is not { } user)
        {
            _logger.LogWarning("No player is built, so the camera keeps its field of view.");
            return;
        }

        LoadFov(user.Episodes.GetVisibleEpisodeId());
    }

    private void LoadFov(EEpisodeId episodeId)
    {
        if (_resourceConfigs.Episodes.GetConfig(episodeId) is not { } config)
        {
            _logger.LogWarning($"Episode {episodeId} has no resource config; the camera keeps its field of view of {_camera.FieldOfView}.");
            return;
        }

        _camera.FieldOfView = config.FieldOfView;
    }
}
