using Application.BaseConfigs;
using Application.Cameras;
using Application.GameModeData;
using Application.GameModes;
using Application.Signals;
using Application.TripleMatch;
using Application.User;
using Infrastructure.Installers;
using Infrastructure.ZelkorFramework;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// The least project a triple-match level scene stands on (root bus, game cancellation, mode manager, configs,
/// bundles, main camera, audio manager), made in a world of its own; it registers the level scene and loads it additively.
/// </summary>
internal sealed class LevelSceneHost
{
    private readonly World _world;
    private bool _loadFailed;

    /// <summary>
    /// Makes the project of <paramref name="world"/> and registers the level scene; call before the world's first frame.
    /// With <paramref name="player"/>, that record is built as the level's player; without, the level has none.
    /// </summary>
    public LevelSceneHost(World world, CResourceConfigs configs, IBundleManager bundles, ServerData.Dto.CUserDto? player = null)
    {
        _world = world;
        Configs = configs;
        Audio = NewAudioManager();
        var cts = new ShowcaseCtsProvider();
        var users = new CUserProvider();
        if (player is not null)
        {
            var showcaseUser = new ShowcaseUser(Bus, cts, new ZelkorEngine.Logger.CLogger(new ZelkorEngine.Logger.CPlatformLogSink(world.Log)));
            showcaseUser.Build(player);
            users = showcaseUser.Provider;
        }

        var serverTime = new Infrastructure.TcpClient.CServerTime();
        Manager = new CGameModeManager(users, Bus, serverTime);
        world.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            root.AddComponent<MenusShowcaseInstaller>().Bindings = c =>
            {
                c.Bind<CRootEventBus>().FromInstance(Bus).AsSingle();
                c.Bind<IEventBus>().FromInstance(Bus).AsSingle();
                c.Bind<ICtsProvider>().FromInstance(cts).AsSingle();
                c.Bind<IGameModeManager>().FromInstance(Manager).AsSingle();
                c.Bind<CResourceConfigs>().FromInstance(configs).AsSingle();
                c.Bind<IBundleManager>().FromInstance(bundles).AsSingle();
                c.Bind<CZelkorInstantiator>().AsSingle();
                c.Bind<CMainCamera>().AsSingle();
                c.Bind<IAudioManager>().FromInstance(Audio).AsSingle();
                c.Bind<ZelkorEngine.Logger.ILogger>().FromInstance(new ZelkorEngine.Logger.CLogger(new ZelkorEngine.Logger.CPlatformLogSink(world.Log))).AsSingle();
                c.Bind<ServerData.Configs.CoreGame.CTripleMatchItemConfigs>().AsSingle();
                c.Bind<IFrameworkComponentProcessor>().To<CFrameworkComponentProcessor>().AsSingle();
                c.Bind<ZelkorEngine.CEventSystem>().FromInstance(new GameObject("EventSystem").AddComponent<ZelkorEngine.CEventSystem>()).AsSingle();
                c.InstallProjectTranslation(world);
                c.Bind<ServiceEngine.Ads.IAdsManager>().FromInstance(new ServiceEngine.Ads.CNullAdsManager()).AsSingle();
                BindLevelFlow(c, users, serverTime, cts);
            };
            return root;
        });
        // No menus run here: the before-start menu reports itself processed as soon as it is asked for.
        Bus.Subscribe<CShowBeforeStartMenuSignal>(_ => Bus.Send(new CBeforeStartMenuProcessedSignal()));
        CZelkorFrameworkInvoker.EnsureExistence(world);
        CTripleMatchSceneBuilder.Register(world, configs);
    }

    // What the level's start, fail and win flows stand on; a showcase has no server and no remote values.
    private static void BindLevelFlow(DiContainer c, CUserProvider users, Infrastructure.TcpClient.CServerTime serverTime, ICtsProvider cts)
    {
        c.Bind<CUserProvider>().FromInstance(users).AsSingle();
        c.Bind<Application.Time.IServerTime>().FromInstance(serverTime).AsSingle();
        c.Bind<Application.ServerHitter.CHitBuilder>().FromInstance(new Application.ServerHitter.CHitBuilder(users, new ShowcaseHitDispatcher(), serverTime, cts)).AsSingle();
        c.Bind<IMapper>().To<CMapper>().AsSingle();
        c.Bind<ServiceEngine.RemoteConfig.IRemoteConfig>().FromInstance(new ShowcaseRemoteConfig()).AsSingle();
        c.Bind<IUserValidator>().FromInstance(new ShowcaseUserValidator()).AsSingle();
        c.Bind<Infrastructure.Startup.IFirstTimeUserExperienceFlow>().FromInstance(new Infrastructure.Startup.CFirstTimeUserExperienceFlow(new ServiceEngine.Analytics.CNullAnalytics())).AsSingle();
        c.Bind<ServerData.Configs.CoreGame.CTripleMatchConfig>().AsSingle();
        c.Bind<ServerData.Configs.WinStreak.CWinStreakConfig>().AsSingle();
        c.Bind<ServerData.Configs.Entities.CEntityConfigs>().FromInstance(ServerData.Configs.CDesignTableBindings.CreateEntityConfigs()).AsSingle();
        c.Bind<CRewardMultiplierHandler>().AsSingle();
        c.Bind<CSuperFlashesHandler>().FromMethod(_ => new CSuperFlashesHandler(users, c.Resolve<IEventBus>(), new ShowcaseStartupQueue())).AsSingle();
        c.Bind<Infrastructure.LiveEvents.ILiveEventHandler<CDartsTournamentLiveEventContent>>().To<Infrastructure.LiveEvents.CDartsTournamentEventHandler>().AsSingle();
        c.Bind<Infrastructure.LiveEvents.ILiveEventHandler<CRoadTripEventContent>>().To<Infrastructure.LiveEvents.CRoadTripEventHandler>().AsSingle();
    }

    /// <summary>Lights a level showcase: a warm sun from the upper left and a soft ambient.</summary>
    public static void AddLevelLight(ClientSceneContext context)
    {
        var sun = new GameObject("Sun");
        sun.AddComponent<Light>().Color = new Color(0.95f, 0.93f, 0.88f);
        sun.Transform.Rotation = Rotations.Euler(50f, -30f, 0f);
        context.Render.Settings.AmbientLight = new Color(0.5f, 0.5f, 0.55f);
    }

    private static CAudioManager NewAudioManager()
    {
        var manager = new GameObject("AudioManager").AddComponent<CAudioManager>();
        manager.Construct();
        return manager;
    }

    /// <summary>The audio manager of the project.</summary>
    public IAudioManager Audio { get; }

    /// <summary>The root bus.</summary>
    public CRootEventBus Bus { get; } = new();

    /// <summary>The mode manager.</summary>
    public CGameModeManager Manager { get; }

    /// <summary>The configs.</summary>
    public CResourceConfigs Configs { get; }

    /// <summary>The loaded level's installer, once <see cref="Load"/> ran.</summary>
    public CTripleMatchInstaller? Installer { get; private set; }

    /// <summary>The level scene's container.</summary>
    public DiContainer Scene => Installer?.GetComponent<SceneContext>()?.Container ?? throw new InvalidOperationException("the level scene is not loaded");

    /// <summary>Loads the level scene additively and tells it the level is loaded, so its camera is the main one.</summary>
    public CTripleMatchInstaller Load(CTripleMatchGameModeData level)
    {
        var scene = _world.Scenes.LoadScene(Configs.Scenes.GetConfig(ESceneId.TripleMatch)!.SceneName, LoadSceneMode.Additive);
        foreach (var root in scene.GetRootGameObjects())
        {
            Installer ??= root.GetComponent<CTripleMatchInstaller>();
        }

        Manager.CurrentGameModeData = level;
        return Installer ?? throw new InvalidOperationException("the level scene has no installer");
    }

    /// <summary>
    /// Once <paramref name="bundles"/> have loaded, registers their templates and loads <paramref name="level"/>:
    /// true from then on, false while they load; a bundle that did not load is logged and keeps it false.
    /// </summary>
    public bool TryLoad(LevelItemBundles bundles, CTripleMatchGameModeData level)
    {
        ArgumentNullException.ThrowIfNull(bundles);
        if (Installer is not null)
        {
            return true;
        }

        if (_loadFailed || !bundles.IsDone)
        {
            return false;
        }

        _loadFailed = !bundles.TryRegisterTemplates(_world);
        if (!_loadFailed)
        {
            Load(level);
        }

        return !_loadFailed;
    }

    /// <summary>Sends the loaded signal of the current level.</summary>
    public void SendLoaded() => Bus.Send(new CGameModeLoadedSignal(Manager.CurrentGameModeData));
}
