using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Timing;

namespace ZelkorEngine;

/// <summary>
/// Ends the application: sends the reset signal, loads the blank scene, then tears everything down one stage
/// per end of frame (tweens, scene objects, persistent roots, bundles, project context, unused assets) and quits.
/// It lives in the persistent scene and is the last object alive.
/// </summary>
public sealed class CExitAppHandler : Behaviour, IExitAppHandler, IConstructable
{
    /// <summary>The number of staged shutdown steps, the final quit included.</summary>
    public const int StageCount = 7;

    private IEventBus? _eventBus;
    private ITweensKiller? _tweens;
    private IBundleManager? _bundles;
    private GameObject? _ownObject;
    private IDisposable? _stageRegistration;

    /// <inheritdoc />
    public bool IsExiting { get; private set; }

    /// <summary>The last staged shutdown step done (0 before the staged shutdown begins).</summary>
    public int CompletedStage { get; private set; }

    /// <summary>Receives the bus, and the tween killer and bundle manager when the game binds them.</summary>
    [Inject]
    public void Inject(IEventBus eventBus, [Inject(Optional = true)] ITweensKiller? tweens = null, [Inject(Optional = true)] IBundleManager? bundles = null)
    {
        _eventBus = eventBus;
        _tweens = tweens;
        _bundles = bundles;
    }

    /// <inheritdoc />
    public void Construct()
    {
        _ownObject = GameObject;
        GameObject.World.Scenes.MoveToPersistentScene(_ownObject);
    }

    /// <inheritdoc />
    public void ExitApp()
    {
        if (IsExiting)
        {
            return;
        }

        IsExiting = true;
        (_eventBus ?? throw new InvalidOperationException("the exit handler has not been injected; bind it in the project container"))
            .Send(new CResetGameSignal(null));
        _tweens?.KillAll();

        SceneOperation? load = null;
        try
        {
            load = GameObject.World.Scenes.LoadSceneAsync(SceneManager.BlankSceneName);
        }
        catch (ArgumentException)
        {
            // No blank scene to load: go straight to the staged shutdown.
        }

        if (load is null)
        {
            StartStagedShutdown();
        }
        else
        {
            load.Completed += OnBlankLoaded;
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => IsExiting = true;

    /// <inheritdoc />
    protected override void OnApplicationQuit() => IsExiting = true;

    private void OnBlankLoaded(SceneOperation operation)
    {
        operation.Completed -= OnBlankLoaded;
        StartStagedShutdown();
    }

    private void StartStagedShutdown() =>
        _stageRegistration ??= GameObject.World.Loop.Register(FramePhase.EndOfFrame, RunNextStage, int.MaxValue);

    private void RunNextStage()
    {
        var world = (_ownObject ?? GameObject).World;
        switch (++CompletedStage)
        {
            case 1:
                _tweens?.KillAll();
                break;
            case 2:
                for (var i = 0; i < world.Scenes.SceneCount; i++)
                {
                    DestroyRootsExceptOwn(world.Scenes.GetSceneAt(i));
                }

                break;
            case 3:
                DestroyRootsExceptOwn(world.Scenes.PersistentScene);
                break;
            case 4:
                _bundles?.UnloadAllBundles();
                break;
            case 5:
                if (ProjectContext.Exists(world))
                {
                    Destroy(ProjectContext.Get(world).GameObject);
                }

                break;
            case 6:
                // The platform keeps no unloadable asset memory, so unloading unused assets finishes at once.
                break;
            default:
                _stageRegistration?.Dispose();
                world.Loop.RequestQuit();
                break;
        }
    }

    private void DestroyRootsExceptOwn(Scene scene)
    {
        var roots = scene.GetRootGameObjects();
        for (var i = 0; i < roots.Length; i++)
        {
            if (roots[i] != _ownObject)
            {
                Destroy(roots[i]);
            }
        }
    }
}
