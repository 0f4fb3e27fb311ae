using ZelkorEngine;

namespace Infrastructure.Loading;

/// <summary>
/// The game's restart: the reset signal goes out first (flows end with the game token), then the scene manager
/// queues the teardown and the load of the connecting scene alone, which connects again.
/// </summary>
public sealed class CRestartGameHandler : CBaseRestartGameHandler
{
    private readonly CSceneManager _sceneManager;

    public CRestartGameHandler(IEventBus eventBus, CSceneManager sceneManager)
        : base(eventBus)
    {
        _sceneManager = sceneManager ?? throw new ArgumentNullException(nameof(sceneManager));
    }

    /// <inheritdoc />
    protected override void LoadBaseScene() => _sceneManager.LoadConnectingScene();
}
