using Application.BaseConfigs;
using Application.GameModeData;
using Application.Signals;
using Application.User;
using Selk.Platform.Async;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Infrastructure.Loading;

/// <summary>
/// Loads, re-activates, deactivates and unloads the game's scenes by their configs, keeps the set of loaded
/// scenes from the engine's notifications, applies each scene's settings when it becomes active, and resets
/// the game before a restart. It lives for the whole run; loading and unloading the connecting scene go
/// through <see cref="CSceneLoadingTasksBuffer"/>, one task at a time.
/// </summary>
public sealed class CSceneManager : IInitializable, IDestroyable
{
    private readonly List<Scene> _loadedScenes = [];
    private readonly List<GameObject> _roots = [];
    private readonly CSceneLoadingTasksBuffer _tasksBuffer;
    private readonly CWaitingScreenProvider _waitingScreenProvider;
    private readonly CZelkorFramework _framework;
    private readonly CUserProvider _userProvider;
    private readonly CResourceConfigs _resourceConfigs;
    private readonly CEventSystem _eventSystem;
    private readonly CRootEventBus _rootEventBus;
    private readonly ITweensKiller _tweensKiller;
    private readonly ILogger _logger;
    private World? _world;

    public CSceneManager(
        CWaitingScreenProvider waitingScreenProvider, CZelkorFramework framework, CUserProvider userProvider,
        CResourceConfigs resourceConfigs, CEventSystem eventSystem, CRootEventBus rootEventBus, ITweensKiller tweensKiller,
        ILogger logger)
    {
        _waitingScreenProvider = waitingScreenProvider ?? throw new ArgumentNullException(nameof(waitingScreenProvider));
        _framework = framework ?? throw new ArgumentNullException(nameof(framework));
        _userProvider = userProvider ?? throw new ArgumentNullException(nameof(userProvider));
        _resourceConfigs = resourceConfigs ?? throw new ArgumentNullException(nameof(resourceConfigs));
        _eventSystem = eventSystem ?? throw new ArgumentNullException(nameof(eventSystem));
        _rootEventBus = rootEventBus ?? throw new ArgumentNullException(nameof(rootEventBus));
        _tweensKiller = tweensKiller ?? throw new ArgumentNullException(nameof(tweensKiller));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _tasksBuffer = new CSceneLoadingTasksBuffer(logger);
    }

    /// <summary>The loaded scenes in the order the engine reported them.</summary>
    public IReadOnlyList<Scene> LoadedScenes => _loadedScenes;

    /// <summary>The buffer of the connecting-scene tasks.</summary>
    public CSceneLoadingTasksBuffer TasksBuffer => _tasksBuffer;

    private World World => _world ?? throw new InvalidOperationException("the scene manager has not been initialized; bind it in the project container");

    private SceneManager EngineScenes => World.Scenes;

    private FrameTasks Frames => World.Loop.Tasks;

    /// <inheritdoc />
    public void Initialize()
    {
        _world = _framework.GameObject.World;
        EngineScenes.SceneLoaded += OnSceneLoaded;
        EngineScenes.SceneUnloaded += OnSceneUnloaded;
        if (EngineScenes.ActiveScene is { } entry)
        {
            AddLoaded(entry);
        }
    }

    /// <inheritdoc />
    public void OnObjectDestroy()
    {
        if (_world is not null)
        {
            _world.Scenes.SceneLoaded -= OnSceneLoaded;
            _world.Scenes.SceneUnloaded -= OnSceneUnloaded;
        }

        _loadedScenes.Clear();
    }

    /// <summary>Queues the reset and the load of the connecting scene alone; returns at once.</summary>
    public void LoadConnectingScene() => _tasksBuffer.Enqueue(LoadConnectingSceneTask);

    /// <summary>Queues the unload of the connecting scene; returns at once.</summary>
    public void UnloadConnectingScene() => _tasksBuffer.Enqueue(() => UnloadSceneAsync(ESceneId.Connecting));

    /// <summary>Adds the base scene.</summary>
    public Task LoadBaseSceneAsync() => LoadSceneAsync(ESceneId.Base, LoadSceneMode.Additive);

    /// <summary>Loads or re-activates one scene, announces it, then sweeps every other scene.</summary>
    public async Task LoadSceneAsync(ESceneId sceneId, LoadSceneMode loadMode)
    {
        await Frames.NextFrame();
        await LoadOrActivateSceneAsync(sceneId, loadMode);
        await Frames.NextFrame();
        _rootEventBus.Send(new CSceneLoadedSignal(sceneId));
        await UnloadUnusedScenesAsync([sceneId]);
        await UnloadResources();
    }

    /// <summary>Loads or re-activates the scenes in list order, announcing each, then sweeps the rest.</summary>
    public async Task LoadScenesAsync(IReadOnlyList<ESceneId> sceneIds, LoadSceneMode loadMode)
    {
        ArgumentNullException.ThrowIfNull(sceneIds);
        for (var i = 0; i < sceneIds.Count; i++)
        {
            await LoadOrActivateSceneAsync(sceneIds[i], loadMode);
            _rootEventBus.Send(new CSceneLoadedSignal(sceneIds[i]));
        }

        await UnloadUnusedScenesAsync(sceneIds);
        await UnloadResources();
    }

    /// <summary>
    /// An additive load of a scene that is loaded already only applies its settings and activates its roots,
    /// without waiting a frame; anything else asks the engine to load it, applies its settings and waits a frame.
    /// </summary>
    public async Task LoadOrActivateSceneAsync(ESceneId sceneId, LoadSceneMode loadMode)
    {
        var config = GetSceneConfig(sceneId);
        if (loadMode == LoadSceneMode.Additive && FindLoaded(config.SceneName) is { } loaded)
        {
            ApplySceneSettings(config);
            SetActiveScene(loaded, true);
            return;
        }

        await EngineScenes.LoadSceneAsync(config.SceneName, loadMode);
        ApplySceneSettings(config);
        await Frames.NextFrame();
    }

    /// <summary>
    /// Sweeps the loaded scenes, over the set as it was at the start: required and <see cref="ESceneTag.DontUnload"/>
    /// scenes stay, <see cref="ESceneTag.DisableInsteadOfUnload"/> scenes are deactivated, the rest unloaded one frame apart.
    /// </summary>
    public async Task UnloadUnusedScenesAsync(IReadOnlyList<ESceneId> requiredScenes)
    {
        ArgumentNullException.ThrowIfNull(requiredScenes);
        var snapshot = _loadedScenes.ToArray();
        foreach (var scene in snapshot)
        {
            var config = FindSceneConfigByName(scene.Name);
            if (Contains(requiredScenes, config.Id) || config.Tags.HasFlag(ESceneTag.DontUnload))
            {
                continue;
            }

            if (config.Tags.HasFlag(ESceneTag.DisableInsteadOfUnload))
            {
                SetActiveScene(scene, false);
                continue;
            }

            await UnloadSceneAsync(config.Id);
            await Frames.NextFrame();
        }
    }

    /// <summary>Destroys the scene's components through the framework, then unloads it; an engine failure is a warning.</summary>
    public async Task UnloadSceneAsync(ESceneId sceneId)
    {
        var config = GetSceneConfig(sceneId);
        _framework.DestroyScene(config.SceneName);
        try
        {
            if (EngineScenes.GetSceneByName(config.SceneName) is { IsLoaded: true } scene)
            {
                await EngineScenes.UnloadSceneAsync(scene);
            }
        }
        catch (Exception e)
        {
            _logger.LogWarning(e);
        }
    }

    /// <summary>
    /// The synchronous teardown before a restart: tweens, the waiting screen, the input locks, the user, every
    /// scene's components, and finally every loaded scene, replaced by the blank one.
    /// </summary>
    public void ResetGame()
    {
        _tweensKiller.KillAll();
        _waitingScreenProvider.Clear();
        _eventSystem.ClearAll();
        _userProvider.Reset();
        _framework.DestroyAllScenes();
        EngineScenes.LoadScene(SceneManager.BlankSceneName, LoadSceneMode.Single);
    }

    /// <summary>The developer's memory check: the reset, unused assets released, a full garbage collection.</summary>
    public async Task LoadMemoryTestScene()
    {
        ResetGame();
        await UnloadResources();
        GC.Collect();
    }

    /// <summary>Sets the active state of every root object of <paramref name="scene"/>.</summary>
    public void SetActiveScene(Scene scene, bool state)
    {
        ArgumentNullException.ThrowIfNull(scene);
        scene.GetRootGameObjects(_roots);
        for (var i = 0; i < _roots.Count; i++)
        {
            _roots[i].SetActive(state);
        }

        _roots.Clear();
    }

    /// <summary>True when a loaded scene has exactly this name.</summary>
    public bool IsSceneLoaded(string sceneName) => FindLoaded(sceneName) is not null;

    /// <summary>Asks the engine to release unreferenced assets.</summary>
    public async Task UnloadResources() => await World.Resources.UnloadUnusedAssets();

    /// <summary>Applies a scene's shadow override: its maximum distance with shadows on, else none.</summary>
    public void ApplySceneQualitySettings(CSceneConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        var quality = config.QualitySettingsOverride;
        RenderWorld.Of(World).Quality.ShadowDistance = quality.EnableShadows ? quality.MaxShadowDistance : 0f;
    }

    private static bool Contains(IReadOnlyList<ESceneId> ids, ESceneId id)
    {
        for (var i = 0; i < ids.Count; i++)
        {
            if (ids[i] == id)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The connecting-scene task. The connecting flow starts when its scene loads and, on a restart, may install the
    /// base scene (with its new child bus) while this task still sweeps; so only the child buses the root held
    /// before the load, those of the old run, are dropped. The root's own subscriptions stay.
    /// </summary>
    private async Task LoadConnectingSceneTask()
    {
        await Frames.NextFrame();
        ResetGame();
        var oldRunBuses = _rootEventBus.ChildBuses.ToArray();
        await LoadSceneAsync(ESceneId.Connecting, LoadSceneMode.Single);
        foreach (var bus in oldRunBuses)
        {
            bus.Clear();
            _rootEventBus.RemoveChild(bus);
        }
    }

    private void ApplySceneSettings(CSceneConfig config)
    {
        ApplySceneQualitySettings(config);
        if (config.SetSceneAsActiveSceneAfterActivation && EngineScenes.GetSceneByName(config.SceneName) is { IsPersistent: false } scene)
        {
            EngineScenes.SetActiveScene(scene);
        }
    }

    private Scene? FindLoaded(string sceneName)
    {
        for (var i = 0; i < _loadedScenes.Count; i++)
        {
            if (string.Equals(_loadedScenes[i].Name, sceneName, StringComparison.Ordinal))
            {
                return _loadedScenes[i];
            }
        }

        return null;
    }

    private CSceneConfig GetSceneConfig(ESceneId sceneId) =>
        _resourceConfigs.Scenes.GetConfig(sceneId)
        ?? throw new CZelkorException($"No scene config for {sceneId}; add one to the resource configs.");

    private CSceneConfig FindSceneConfigByName(string sceneName)
    {
        foreach (var config in _resourceConfigs.Scenes.GetConfigs())
        {
            if (config.SceneName.SafeEquals(sceneName))
            {
                return config;
            }
        }

        throw new CZelkorException($"The loaded scene '{sceneName}' has no scene config; add one to the resource configs.");
    }

    private void AddLoaded(Scene scene)
    {
        if (!_loadedScenes.Contains(scene))
        {
            _loadedScenes.Add(scene);
        }
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode) => AddLoaded(scene);

    private void OnSceneUnloaded(Scene scene) => _loadedScenes.Remove(scene);
}
