using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>
/// The one persistent framework object: it hears of every object the containers inject and carries each
/// framework component through construct, child components, tick and scene registration and initialize;
/// it opens the project scope at start, a scene scope for every loaded scene and a template scope for every
/// instance made through <see cref="CZelkorInstantiator"/>, ticks once per frame and destroys by scene.
/// </summary>
[CScriptExecutionModifiedOrder(ExecutionOrder)]
public sealed class CZelkorFramework : Behaviour
{
    /// <summary>The execution order of the framework: its start and update run before every other component's.</summary>
    public const int ExecutionOrder = -25000;

    /// <summary>The initialize manager; the framework template may assign its script-order asset.</summary>
    public CInitializablesManager _initializableManager = new();

    private readonly CConstructablesManager _constructableManager = new();
    private readonly CSceneObjectsCrawler _sceneObjectsCrawler = new();
    private readonly Action<object, DiContainer> _callback;
    private CTickableManager? _tickableManager;
    private CReferencedComponents? _referencedComponents;
    private ILogger? _logger;
    private World? _world;
    private DiContainer? _projectContainer;

    /// <summary>Creates the framework component (its helpers are made when its object awakes).</summary>
    public CZelkorFramework() => _callback = OnContainerInjectsObject;

    /// <summary>True once the project scope has been opened.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>The project container, once the framework has started.</summary>
    public DiContainer ProjectContainer =>
        _projectContainer ?? throw new InvalidOperationException("the framework has not started yet; step a frame after creating it");

    /// <summary>The tick list.</summary>
    public CTickableManager TickableManager => _tickableManager ?? throw NotAwake();

    /// <summary>The components registered by scene.</summary>
    public CReferencedComponents ReferencedComponents => _referencedComponents ?? throw NotAwake();

    /// <summary>The initialize manager.</summary>
    public CInitializablesManager InitializablesManager => _initializableManager;

    private ILogger Log => _logger ??= CEngineLog.For(GameObject.World);

    /// <summary>Runs the destroy step for the components registered under a scene. Call it before unloading the scene.</summary>
    public void DestroyScene(string sceneName) => ReferencedComponents.DestroyScene(sceneName);

    /// <summary>Destroys every registered scene's components, in first-registration order (the game reset does this).</summary>
    public void DestroyAllScenes() => ReferencedComponents.DestroyAll();

    /// <summary>Makes the framework hear of every object <paramref name="container"/> injects.</summary>
    public void Attach(DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.InjectedObjectCallback = _callback;
    }

    /// <summary>True when the framework hears of what <paramref name="container"/> injects.</summary>
    public bool IsAttached(DiContainer container) => container.InjectedObjectCallback == _callback;

    /// <summary>Carries an object built with a plain constructor through the lifecycle (it is not injected by this call).</summary>
    public void TryProcessZelkorComponent(object obj, DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        if (obj is IZelkorFrameworkComponent component)
        {
            ProcessZelkorComponent(component, container);
        }
    }

    /// <summary>The injected-object callback attached to every container the framework meets.</summary>
    public void OnContainerInjectsObject(object obj, DiContainer container)
    {
        if (obj is IZelkorFrameworkComponent component)
        {
            ProcessZelkorComponent(component, container);
        }
    }

    /// <summary>Construct, child components, registration, then initialize (at once or at the end of the scope).</summary>
    public void ProcessZelkorComponent(IZelkorFrameworkComponent component, DiContainer container)
    {
        ProcessZelkorEvents(component, container);
        _initializableManager.Add(component);
    }

    /// <summary>Construct, then the child components' whole lifecycle steps, then tick and scene registration.</summary>
    public void ProcessZelkorEvents(IZelkorFrameworkComponent component, DiContainer container)
    {
        _constructableManager.TryConstruct(component);
        if (component is IIHaveChildFrameworkComponents parent)
        {
            var children = parent.GetChildFrameworkComponents();
            for (var i = 0; i < children.Count; i++)
            {
                InjectChild(children[i], container);
            }
        }

        TickableManager.Add(component);
        if (component is IReferencedComponent referenced && !string.IsNullOrEmpty(container.ParentSceneName))
        {
            ReferencedComponents.Add(referenced, container.ParentSceneName);
        }
    }

    /// <summary>
    /// The template scope of one new instance: every framework component on it and below is injected by
    /// <paramref name="container"/>, and their initializables wait for the outermost template scope.
    /// </summary>
    public void InjectNewObjectInstance(EngineObject obj, DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        var scope = new object();
        if (obj is not GameObject instance)
        {
            return;
        }

        _initializableManager.StartTemplateInitializationScope(scope);
        try
        {
            var components = instance.GetComponentsInChildren<IZelkorFrameworkComponent>(includeInactive: true);
            for (var i = 0; i < components.Length; i++)
            {
                container.Inject(components[i]);
            }
        }
        catch (Exception e)
        {
            Log.LogReadable(e);
        }
        finally
        {
            _initializableManager.StopTemplateInitializationScope(scope);
        }
    }

    /// <summary>The scene scope: runs the scene's context, injects every framework component of the scene and initializes them.</summary>
    public void InitializeNewScene(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        _initializableManager.StartInitializationScope();
        try
        {
            var container = ProjectContainer;
            var context = _sceneObjectsCrawler.FindSceneContext(scene);
            if (context is not null)
            {
                context.Run();
                Attach(context.Container);
                context.Resolve();
                container = context.Container;
            }

            var components = _sceneObjectsCrawler.GetAllObjectsInScene(scene);
            for (var i = 0; i < components.Count; i++)
            {
                container.Inject(components[i]);
            }
        }
        catch (Exception e)
        {
            Log.LogReadable(e);
        }
        finally
        {
            // Closed whatever happened, so what was queued is initialized and later components are not held back.
            _initializableManager.Execute();
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        _world = GameObject.World;
        _tickableManager = new CTickableManager(_world.Time, Log);
        _referencedComponents = new CReferencedComponents(_tickableManager);
        if (!GameObject.Scene.IsPersistent)
        {
            _world.Scenes.MoveToPersistentScene(GameObject.Transform.Root.GameObject);
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        var world = _world!;
        _initializableManager.Initialize(Log);
        OpenProjectScope(world);
        IsStarted = true;

        InitializeNewScene(world.Scenes.PersistentScene);
        for (var i = 0; i < world.Scenes.SceneCount; i++)
        {
            InitializeNewScene(world.Scenes.GetSceneAt(i));
        }

        world.Scenes.SceneLoaded += OnSceneLoaded;
    }

    /// <inheritdoc />
    protected override void Update() => _tickableManager?.Tick();

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (_world is not null)
        {
            _world.Scenes.SceneLoaded -= OnSceneLoaded;
        }
    }

    private static InvalidOperationException NotAwake() =>
        new("the framework object has not awoken yet; create it on an active object with CZelkorFrameworkInvoker.EnsureExistence");

    private void OpenProjectScope(World world)
    {
        _initializableManager.StartInitializationScope();
        try
        {
            var project = ProjectContext.Get(world);
            _projectContainer = project.Container;
            Attach(project.Container);
            project.Container.Bind<CZelkorFramework>().FromInstance(this).AsSingle();
            project.Container.Inject(this);
            project.Container.InjectGameObject(project.GameObject);
            project.ResolveRoots();
        }
        finally
        {
            _initializableManager.Execute();
        }
    }

    private void InjectChild(IZelkorFrameworkComponent? child, DiContainer container)
    {
        // A child already carried through (a scene crawl lists declared children too) is processed once.
        if (child is null || container.IsInjected(child))
        {
            return;
        }

        container.Inject(child);
        if (!IsAttached(container))
        {
            ProcessZelkorComponent(child, container);
        }
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode) => InitializeNewScene(scene);
}
