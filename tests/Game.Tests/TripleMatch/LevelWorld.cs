using Application.BaseConfigs;
using Application.Cameras;
using Application.GameModeData;
using Application.GameModes;
using Application.User;
using Application.TripleMatch;
using Application.TripleMatch.Items;
using Game.Tests.TripleMatch.Flow;
using Game.Tests.User;
using Infrastructure.ZelkorFramework;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Logging;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServerData.Items;
using ZelkorEngine;

namespace Game.Tests.TripleMatch;

/// <summary>A booted world with the project a level needs and the triple-match scene registered; frames step by hand.</summary>
internal sealed class LevelWorld
{
    /// <summary>
    /// The project callback adds bindings after the built-in ones, and moreItems adds ids to the
    /// default Items. Both must be given here, because templates, configs and the project are set
    /// up inside the constructor.
    /// </summary>
    public LevelWorld(Action<DiContainer>? project = null, IEnumerable<ETripleMatchItem>? moreItems = null)
    {
        // Hooked before the world is created, so warnings raised while it boots are kept too. An
        // exception's own message takes the place of the log text.
        Pump.Loop.Log.MessageLogged += (level, message, exception) =>
        {
            if (level >= LogLevel.Warning)
            {
                Logged.Add(exception?.Message ?? message);
            }
        };
        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        // Union drops repeated ids, so passing one that is already in Items does not register its
        // template or config twice.
        foreach (var item in Items.Union(moreItems ?? []))
        {
            // The factory runs when the template is first needed, not here. BuiltTemplates
            // therefore counts real builds, and a Decorate set after LoadLevel still reaches an
            // item whose template has not been built yet.
            World.Resources.RegisterTemplate($"Items/{item}", () =>
            {
                BuiltTemplates.Add(item);
                var root = CTripleMatchItemTemplateBuilder.Build(item.ToString(), item, Mesh.CreatePrimitive(PrimitiveShape.Cube), null, new Material(Shader.Find("Standard")));
                Decorate?.Invoke(root);
                return root;
            });
            // The template path repeats the key registered above; the two have to match for the
            // link to find the template.
            Configs._configs.Add(new CTripleMatchItemConfig
            {
                _id = item,
                _bundleId = ServerData.Bundles.EBundleId.TripleMatchCore,
                _template = new CBundleLink((int)ServerData.Bundles.EBundleId.TripleMatchCore, $"Items/{item}"),
                _scaleInGameBoard = 1f,
                _scaleInCellsPanel = 0.9f,
            });
        }

        Configs._configs.Add(new CSceneConfig { _id = ESceneId.TripleMatch, _scenePath = "Scenes/TripleMatch" });
        // Runs once the item and scene configs are all in the list, and before the scene builder
        // below receives Configs.
        Configs.Construct();
        Manager = new CGameModeManager(Harness.Provider, Bus, Harness.Time);
        // Nothing inside runs until the project context is built from this template; Events stays
        // null until then.
        World.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            root.AddComponent<ProjectBindings>().Install = c =>
            {
                c.Bind<CRootEventBus>().FromInstance(Bus).AsSingle();
                c.Bind<IEventBus>().FromInstance(Bus).AsSingle();
                c.Bind<ICtsProvider>().FromInstance(GameCts).AsSingle();
                c.Bind<IGameModeManager>().FromInstance(Manager).AsSingle();
                c.Bind<CResourceConfigs>().FromInstance(Configs).AsSingle();
                c.Bind<IBundleManager>().FromInstance(new ZelkorEngine.Testing.CResourceTemplateBundles(World)).AsSingle();
                c.Bind<CZelkorInstantiator>().AsSingle();
                c.Bind<CMainCamera>().AsSingle();
                c.Bind<ZelkorEngine.Logger.ILogger>().FromInstance(Logger).AsSingle();
                c.Bind<ServerData.Configs.CoreGame.CTripleMatchItemConfigs>().AsSingle();
                c.Bind<IFrameworkComponentProcessor>().To<CFrameworkComponentProcessor>().AsSingle();
                BindPlayer(c);
                Events = new GameObject("EventSystem").AddComponent<CEventSystem>();
                c.Bind<CEventSystem>().FromInstance(Events).AsSingle();
                c.Bind<ITranslation>().FromInstance(new Game.Tests.UI.BuyButton.ArgumentsTranslation()).AsSingle();
                c.Bind<ServiceEngine.Ads.IAdsManager>().FromInstance(Ads).AsSingle();
                // Runs last, so a test can bind extra types, as the timer tests do with
                // CDebugConfig.
                project?.Invoke(c);
            };
            return root;
        });
        // The before-start menu stands in for the menus: it reports itself processed as soon as it is asked for.
        Bus.Subscribe<Application.Signals.CShowBeforeStartMenuSignal>(_ =>
        {
            // Counted even when the answer is switched off, so a test can see the request and
            // decide itself when the level goes on.
            BeforeStartMenusShown++;
            if (AnswerBeforeStartMenu)
            {
                Bus.Send(new Application.Signals.CBeforeStartMenuProcessedSignal());
            }
        });
        // The HUD's floating texts stand in as a record of what was asked to be shown.
        Bus.AddTaskHandler<CShowFloatingTextSignal>(FloatingTexts.Add);
        Framework = CZelkorFrameworkInvoker.EnsureExistence(World);
        Pump.Step();
        CTripleMatchSceneBuilder.Register(World, Configs);
    }

    /// <summary>
    /// The first entry is TakeItem's default. Tests pick others by index, so reordering changes
    /// which items they use.
    /// </summary>
    public static ETripleMatchItem[] Items { get; } = [ETripleMatchItem.OvenPurple, ETripleMatchItem.ChessClockRed, ETripleMatchItem.FlashlightBlue, ETripleMatchItem.Flash, ETripleMatchItem.Clock];

    /// <summary>
    /// Property initializers run before the constructor body, which is why the constructor can
    /// already use Pump, Harness and Configs.
    /// </summary>
    public TestFramePump Pump { get; } = new();

    /// <summary>The floating texts asked for, in order.</summary>
    public List<CShowFloatingTextSignal> FloatingTexts { get; } = [];

    /// <summary>The project's adverts: each play ends when the test says.</summary>
    public Game.Tests.UI.BuyButton.ScriptedAdsManager Ads { get; } = new();

    /// <summary>The project's input-lock holder, made with the project.</summary>
    public CEventSystem? Events { get; private set; }

    public World World { get; }

    /// <summary>The player's side: its bus is the level's root bus, its dispatcher records the hits.</summary>
    public UserHarness Harness { get; } = new();

    public CRootEventBus Bus => Harness.Bus;

    public SettableRemoteConfig RemoteConfig { get; } = new();

    public RecordingUserValidator Validator { get; } = new();

    public RecordingFirstTimeFlow FirstTimeFlow { get; } = new();

    public FakeGameLoader Loader { get; } = new();

    /// <summary>Whether the stand-in before-start menu reports itself processed at once; set before activating.</summary>
    public bool AnswerBeforeStartMenu { get; set; } = true;

    /// <summary>How often the before-start menu was asked for.</summary>
    public int BeforeStartMenusShown { get; private set; }

    public ManualCtsProvider GameCts { get; } = new();

    public CGameModeManager Manager { get; }

    public CResourceConfigs Configs { get; } = new();

    /// <summary>The item templates made so far, in order.</summary>
    public List<ETripleMatchItem> BuiltTemplates { get; } = [];

    /// <summary>Adds parts to every item template made from now on.</summary>
    public Action<GameObject>? Decorate { get; set; }

    public CZelkorFramework Framework { get; }

    public List<string> Logged { get; } = [];

    /// <summary>The project logger; its warnings and errors land in <see cref="Logged"/>.</summary>
    public Selk.Game.Tests.ServerRoad.RecordingLogger Logger { get; } = new();

    /// <summary>
    /// Null until LoadLevel has run.
    /// </summary>
    public CTripleMatchInstaller? Installer { get; private set; }

    /// <summary>
    /// The level's own container, read from the SceneContext beside the installer. The
    /// null-forgiving operators check nothing, so access before LoadLevel ends in a null reference
    /// exception.
    /// </summary>
    public DiContainer Scene => Installer!.GetComponent<SceneContext>()!.Container;

    /// <summary>Loads the level scene additively and steps one frame, so its parts are made and initialized.</summary>
    public LevelWorld LoadLevel()
    {
        var scene = World.Scenes.LoadScene("TripleMatch", LoadSceneMode.Additive);
        Pump.Step();
        Installer = FindInstaller(scene);
        return this;
    }

    /// <summary>
    /// Takes the item from the level's pooled factory, so an item returned earlier can come back as
    /// the same object. An id without a config throws InvalidOperationException.
    /// </summary>
    public ITripleMatchItem TakeItem(ETripleMatchItem id = ETripleMatchItem.OvenPurple) => Scene.Resolve<CItemFactory>().Create(id);

    /// <summary>Builds the fixture player, so the level has a user.</summary>
    public CUser BuildUser(Action<Newtonsoft.Json.Linq.JObject>? edit = null) => Harness.Build(UserHarness.FixtureUser(edit));

    /// <summary>
    /// Binds the player's side from Harness instances where they exist, so what a test changes or
    /// reads there is what the level uses. RemoteConfig, Validator, FirstTimeFlow and Loader are
    /// exposed as properties for the same reason.
    /// </summary>
    private void BindPlayer(DiContainer c)
    {
        c.Bind<Selk.Platform.Async.FrameTasks>().FromInstance(Pump.Loop.Tasks).AsSingle();
        c.Bind<CUserProvider>().FromInstance(Harness.Provider).AsSingle();
        c.Bind<Application.ServerHitter.CHitBuilder>().FromInstance(Harness.Container.Resolve<Application.ServerHitter.CHitBuilder>()).AsSingle();
        c.Bind<IMapper>().FromInstance(Harness.Mapper).AsSingle();
        c.Bind<Application.Time.IServerTime>().FromInstance(Harness.Time).AsSingle();
        c.Bind<ServiceEngine.RemoteConfig.IRemoteConfig>().FromInstance(RemoteConfig).AsSingle();
        c.Bind<IUserValidator>().FromInstance(Validator).AsSingle();
        c.Bind<Infrastructure.Startup.IFirstTimeUserExperienceFlow>().FromInstance(FirstTimeFlow).AsSingle();
        c.Bind<Application.Loading.IGameLoader>().FromInstance(Loader).AsSingle();
        c.Bind<ServerData.Configs.CoreGame.CTripleMatchConfig>().AsSingle();
        c.Bind<ServerData.Configs.WinStreak.CWinStreakConfig>().FromInstance(Harness.WinStreakConfig).AsSingle();
        c.Bind<ServerData.Configs.Entities.CEntityConfigs>().FromInstance(Harness.Container.Resolve<ServerData.Configs.Entities.CEntityConfigs>()).AsSingle();
        c.Bind<CRewardMultiplierHandler>().FromInstance(new CRewardMultiplierHandler(Harness.Provider, Harness.Time)).AsSingle();
        c.Bind<CSuperFlashesHandler>().FromInstance(new CSuperFlashesHandler(Harness.Provider, Bus, new NoStartupQueue())).AsSingle();
        c.Bind<Infrastructure.LiveEvents.ILiveEventHandler<CDartsTournamentLiveEventContent>>()
            .FromInstance(new Infrastructure.LiveEvents.CDartsTournamentEventHandler(Harness.Provider, Harness.Time)).AsSingle();
        c.Bind<Infrastructure.LiveEvents.ILiveEventHandler<CRoadTripEventContent>>()
            .FromInstance(new Infrastructure.LiveEvents.CRoadTripEventHandler(Harness.Provider, Harness.Time)).AsSingle();
    }

    /// <summary>
    /// Looks at the scene's root objects only, not their children, and returns the first installer.
    /// An installer moved below a root would end in the exception.
    /// </summary>
    private static CTripleMatchInstaller FindInstaller(Scene scene)
    {
        foreach (var root in scene.GetRootGameObjects())
        {
            if (root.GetComponent<CTripleMatchInstaller>() is { } installer)
            {
                return installer;
            }
        }

        throw new InvalidOperationException("the level scene has no installer");
    }
}
