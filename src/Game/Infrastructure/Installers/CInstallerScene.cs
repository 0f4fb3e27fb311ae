using Application.GameModes;
using Application.User;
using ZelkorEngine;

namespace Infrastructure.Installers;

/// <summary>
/// The base of every scene installer: the scene gets its own child event bus (emptied and detached from the root
/// when the scene is destroyed) and its own cancellation provider, a <see cref="CGameModeCts"/> in a game-mode
/// scene and the parent's provider elsewhere.
/// </summary>
public abstract class CInstallerScene : CBaseDiInstaller
{
    private bool _isGameModeScene;
    private CChildEventBus? _childEventBus;
    private CRootEventBus? _rootEventBus;

    /// <summary>Marks the scene of a game mode, whose components then get a per-mode cancellation provider.</summary>
    public bool IsGameModeScene
    {
        get => _isGameModeScene;
        set => _isGameModeScene = value;
    }

    /// <inheritdoc />
    public override void InstallBindings()
    {
        BindChildEventBus();
        BindChildCtsProvider();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        base.Start();
        CZelkorFrameworkInvoker.EnsureExistence(GameObject.World);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (_childEventBus is null)
        {
            return;
        }

        _childEventBus.Clear();

        // The emptied bus is never used again; leaving it in the root's list would grow it with every mode switch.
        _rootEventBus?.RemoveChild(_childEventBus);
        _childEventBus = null;
    }

    private void BindChildEventBus()
    {
        _rootEventBus = Container.Resolve<CRootEventBus>();
        _childEventBus = new CChildEventBus(_rootEventBus);
        Container.Bind<IEventBus>().FromInstance(_childEventBus).AsSingle();
    }

    private void BindChildCtsProvider() =>
        Container.Bind<ICtsProvider>().FromMethod(CreateCtsProvider).AsSingle();

    private ICtsProvider CreateCtsProvider(Selk.Platform.DependencyInjection.DiContainer container)
    {
        var parent = Container.ResolveFromParent<ICtsProvider>();
        if (!_isGameModeScene)
        {
            return parent;
        }

        var manager = Container.TryResolve<IGameModeManager>();
        var framework = Container.ResolveFromParent<IFrameworkComponentProcessor>();
        var cts = new CGameModeCts(manager, parent, Container.Resolve<IEventBus>());
        framework.TryProcessZelkorComponent(cts, Container);
        return cts;
    }
}
