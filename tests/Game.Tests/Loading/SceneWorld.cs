using Application.BaseConfigs;
using Application.GameModeData;
using Application.Signals;
using Application.User;
using Game.Tests.User;
using Infrastructure.Loading;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Game.Tests.Loading;

/// <summary>
/// A headless world with the framework object, a project container, a small set of scene configs whose scenes
/// each build one root object (and one-scene configs of the renovation and the two puzzle modes), and a scene
/// manager over them; the entry scene is the blank one.
/// </summary>
internal sealed class SceneWorld : ITweensKiller, IDisposable
{
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;

    /// <summary>The name of a config that points at the persistent scene, which the engine refuses to unload.</summary>
    public const ESceneId Unremovable = ESceneId.MeetCustomer;

    /// <summary>The test thread is the loop's main thread: work started from the test resumes there, as it does in the game.</summary>
    public SceneWorld()
    {
        SynchronizationContext.SetSynchronizationContext(Pump.Loop.Context);
        World = new World(Pump.Loop);
        foreach (var config in Configs.Scenes.GetConfigs())
        {
            if (config.SceneName != SceneManager.BlankSceneName && config.SceneName != SceneManager.PersistentSceneName)
                World.Scenes.Register(config.SceneName, scene => Build(config.Id, scene));
        }

        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        World.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            return root;
        });
        Framework = CZelkorFrameworkInvoker.EnsureExistence(World);
        var events = new GameObject("event system");
        EventSystem = events.AddComponent<CEventSystem>();
        World.Scenes.MoveToPersistentScene(events);
        Pump.Step();
        World.Scenes.SceneUnloaded += s => Journal.Add($"unloaded {s.Name}@{Frame}");

        Manager = new CSceneManager(WaitingScreens, Framework, Users, Configs, EventSystem, Bus, this, new CLogger(Log));
        Manager.Initialize();
        Bus.Subscribe<CSceneLoadedSignal>(s => Announced.Add(s.Id));
    }

    public TestFramePump Pump { get; } = new();

    public World World { get; }

    public CZelkorFramework Framework { get; }

    public CEventSystem EventSystem { get; }

    public CRootEventBus Bus { get; } = new();

    public CUserProvider Users { get; } = new();

    public CWaitingScreenProvider WaitingScreens { get; } = new();

    public RecordingLogSink Log { get; } = new();

    public CResourceConfigs Configs { get; } = CreateConfigs();

    public CSceneManager Manager { get; }

    /// <summary>What happened, in order: scene builds, unloads, tween kills and component destroys, each with its frame.</summary>
    public List<string> Journal { get; } = [];

    public List<ESceneId> Announced { get; } = [];

    /// <summary>Runs when a scene of that id is built, after its root object exists.</summary>
    public Dictionary<ESceneId, Action<Scene>> OnBuild { get; } = [];

    public int Frame => World.Time.FrameCount;

    public float ShadowDistance => RenderWorld.Of(World).Quality.ShadowDistance;

    public string[] LoadedNames => Manager.LoadedScenes.Select(s => s.Name).ToArray();

    public static CResourceConfigs CreateConfigs()
    {
        var configs = new CResourceConfigs();
        Add(configs, ESceneId.Connecting, "Scenes/Connecting", ESceneTag.DontUnload, active: true);
        Add(configs, ESceneId.Base, "Scenes/Base", ESceneTag.DontUnload);
        Add(configs, ESceneId.Blank, "Scenes/" + SceneManager.BlankSceneName, ESceneTag.None, active: true);
        Add(configs, ESceneId.Renovation, "Scenes/Renovation", ESceneTag.DisableInsteadOfUnload, active: true, shadows: 40);
        Add(configs, ESceneId.TripleMatch, "Scenes/TripleMatch", ESceneTag.HaveOwnCamera | ESceneTag.GameMode, active: true, shadows: 25);
        Add(configs, ESceneId.GoodsSort, "Scenes/GoodsSort", ESceneTag.GameMode);
        Add(configs, ESceneId.EpisodeShowCase, "Scenes/EpisodeShowCase", ESceneTag.None);
        Add(configs, Unremovable, "Scenes/" + SceneManager.PersistentSceneName, ESceneTag.None);
        foreach (var (mode, scene) in new[] { (EGameMode.Renovation, ESceneId.Renovation), (EGameMode.TripleMatch, ESceneId.TripleMatch), (EGameMode.GoodsSort, ESceneId.GoodsSort) })
            configs._configs.Add(new CGameModeConfig { Name = $"GameModeConfig_{mode}", _id = mode, _scenes = [scene] });
        configs.Construct();
        return configs;
    }

    public Scene Scene(ESceneId id) => World.Scenes.GetSceneByName(Configs.Scenes.GetConfig(id)!.SceneName)
        ?? throw new InvalidOperationException($"{id} is not loaded");

    public bool IsActive(ESceneId id) => Scene(id).GetRootGameObjects().All(r => r.ActiveSelf);

    /// <summary>Loads scenes additively straight through the engine, as earlier runs of the game would have.</summary>
    public void Preload(params ESceneId[] ids)
    {
        foreach (var id in ids)
            World.Scenes.LoadScene(Configs.Scenes.GetConfig(id)!.SceneName, LoadSceneMode.Additive);
    }

    /// <summary>Registers a component under the scene with the framework; its destroy step writes to the journal.</summary>
    public DestroyProbe Register(ESceneId id)
    {
        var probe = new DestroyProbe(this, id);
        Framework.ReferencedComponents.Add(probe, Configs.Scenes.GetConfig(id)!.SceneName);
        return probe;
    }

    /// <summary>Steps frames until the task ends and rethrows its failure.</summary>
    public void Run(Task task, int maxFrames = 100)
    {
        try
        {
            Pump.StepUntil(() => task.IsCompleted, maxFrames);
        }
        catch (TimeoutException e)
        {
            throw new TimeoutException($"{e.Message}; journal: {string.Join(", ", Journal)}; log: {string.Join(" | ", Log.Lines.Select(l => l.Text))}; task {task.Status}");
        }

        task.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        World.Dispose();
        SynchronizationContext.SetSynchronizationContext(_previousContext);
    }

    public void KillAll() => Journal.Add($"tweens killed@{Frame}");

    private static void Add(CResourceConfigs configs, ESceneId id, string path, ESceneTag tags, bool active = false, float shadows = 0) =>
        configs._configs.Add(new CSceneConfig
        {
            Name = $"SceneConfig_{id}",
            _id = id,
            _tags = tags,
            _scenePath = path,
            _setSceneAsActiveSceneAfterActivation = active,
            _qualitySettingsOverride = new CQualitySettingsOverride { _enableShadows = shadows > 0, _maxShadowDistance = shadows },
        });

    private void Build(ESceneId id, Scene scene)
    {
        _ = new GameObject($"{id} root");
        Journal.Add($"built {id}@{Frame}");
        if (OnBuild.TryGetValue(id, out var hook))
            hook(scene);
    }

    /// <summary>A component registered under one scene; its destroy step notes whether the scene was still loaded.</summary>
    internal sealed class DestroyProbe : IDestroyable
    {
        private readonly SceneWorld _world;
        private readonly ESceneId _scene;

        public DestroyProbe(SceneWorld world, ESceneId scene)
        {
            _world = world;
            _scene = scene;
        }

        public void OnObjectDestroy() => _world.Journal.Add(
            $"destroyed {_scene} component, scene {(_world.World.Scenes.GetSceneByName(_world.Configs.Scenes.GetConfig(_scene)!.SceneName) is null ? "gone" : "loaded")}@{_world.Frame}");
    }
}
