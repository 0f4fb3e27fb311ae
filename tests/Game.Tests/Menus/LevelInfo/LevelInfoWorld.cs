/*
 * Boots the dependency container, menu manager and event bus that menu tests run against, with no
 * real scene or assets. The constructor registers template builders under resource paths, builds
 * the user and handlers, then starts the framework, whose project root calls back into Bind to
 * hand the same objects to the container. Tests then drive it through Send, Click or
 * OpenLevelInfo, which pump frames until routing is idle, and read the outcome from the menus, the
 * harness or the journal. A world replaces the thread's synchronization context while it lives, so
 * it must be disposed.
 */
using Application.Configs;
using Application.GameModes;
using Application.Signals;
using Application.User;
using Game.Tests.Dialogs;
using Game.Tests.Menus.Bases;
using Game.Tests.Menus.Routing;
using Game.Tests.RelevantCurrencies;
using Game.Tests.UI.BuyButton;
using Game.Tests.User;
using Infrastructure.LiveEvents;
using Infrastructure.Shop;
using Infrastructure.Startup;
using Selk.LocalServer.Levels;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using ServerData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Entities;
using ServerData.Configs.LiveEvents;
using ServerData.Configs.WinStreak;
using ServerData.Dto;
using ServerData.ValueEntities;
using UI.Dialogs;
using UI.Entity;
using UI.General;
using UI.LiveEvents;
using UI.Menus;
using UI.Menus.LevelInfo;
using UI.Menus.SuperFlashes;
using UI.Rewards;
using UI.Tooltips;
using ZelkorEngine;
using RoutingManager = UI.Menus.Routing.CMenuManager;

namespace Game.Tests.Menus.LevelInfo;

/// <summary>
/// A booted world with the game's menu routing over the level-info menu, the super-flashes menu and the overlay
/// dialog made from their template builders (two test banners in the strip), fake menus for the no-more-lives and
/// settings menus, a player built from a record, and a journal of the signals the tests look for.
/// </summary>
internal sealed class LevelInfoWorld : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the context from before
    /// the body installs the pump's own. Dispose needs it to undo that change.
    /// </summary>
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    /// <summary>
    /// Read only when the level-info template is built, so it has to be set before a menu is
    /// created. The array order becomes the order of the banners in the strip.
    /// </summary>
    private readonly (ELiveEventId Id, bool Data)[] _banners;

    public LevelInfoWorld(CUserDto player, (ELiveEventId Id, bool Data)[]? banners = null)
    {
        _banners = banners ?? [];
        // The world runs on the pump's loop, so its time moves only when a test steps the pump. It
        // must exist before the Reference and Part calls below, which register templates in its
        // resources.
        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        Events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        Manager = new GameObject("MenuManager").AddComponent<RoutingManager>();
        Manager.DefaultMenusParent = new GameObject("Menus", withRectTransform: true).Transform;
        // Builders are passed as delegates and not run here. The ids given to Fake must match the
        // id of their Reference, because Menu looks a fake up by the reference's id.
        Manager.MenuReferences =
        [
            Reference(EMenuId.LevelInfoTovarn, LevelInfoTemplate),
            Reference(EMenuId.SuperFlashes, CSuperFlashesMenuTemplateBuilder.Build),
            Reference(EMenuId.InGameOverlayDialog, OverlayDialog),
            Reference(EMenuId.NoMoreLives, () => Fake(EMenuId.NoMoreLives)),
            Reference(EMenuId.Settings, () => Fake(EMenuId.Settings)),
            Reference(EMenuId.TutorialScreen, () => Fake(EMenuId.TutorialScreen)),
            Reference(EMenuId.InGameDialog, () => Fake<FakeDialogMenu>(EMenuId.InGameDialog)),
        ];
        // The dialog menu itself has only empty holders. What fills them comes from these two
        // template lists, so a test that opens a further kind of dialog has to add its content and
        // button parts here.
        Contents.Templates = [Part<CDialogNotEnoughCoinsContent>("Parts/NotEnoughCoinsContent", CNotEnoughCoinsDialogTemplateBuilder.BuildContent)];
        Buttons.Templates = [Part<CDialogNotEnoughCoinsButtons>("Parts/NotEnoughCoinsButtons", CNotEnoughCoinsDialogTemplateBuilder.BuildButtons)];
        User = Harness.Build(player);
        // The handlers share the harness's provider and bus, so they come after the user is built.
        // Activation and SuperFlashes are later bound as finished instances, which is why
        // Initialize is called by hand here and not left to the container.
        Activation = new CPreBoosterActivationHandler(Bus, Harness.Provider, Entities, Harness.Time);
        Activation.Initialize();
        Modes = new CGameModeManager(Harness.Provider, Bus, Harness.Time);
        Modes.Initialize();
        SuperFlashes = new CSuperFlashesHandler(Harness.Provider, Bus, new Game.Tests.TripleMatch.Flow.NoStartupQueue());
        SuperFlashes.Initialize();
        // Registered before the framework starts, so that looking up the project context by its
        // path finds this root. Bind runs only once the installer is active, and by then the
        // properties it reads must be assigned: a handler created after this point could be bound
        // as null.
        World.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            root.AddComponent<DialogTestInstaller>().Bindings = Bind;
            return root;
        });
        CZelkorFrameworkInvoker.EnsureExistence(World);
        Pump.Step();
        // From here on, awaits that capture the context resume on the pump's loop, so menu code
        // continues only while frames are stepped. Without this, continuations could land on other
        // threads and Settle could not wait for them.
        SynchronizationContext.SetSynchronizationContext(Pump.Loop.Context);
        // Subscribed last, so the journal covers what the test triggers and not the boot. Tests
        // compare the whole list, so one more journalled signal type can break tests that expect
        // an exact or empty journal.
        Bus.Subscribe<CDeactivateAllPreBoostersSignal>(_ => Journal.Add("deactivate all"));
        Bus.Subscribe<CLoadNextLevelSignal>(_ => Journal.Add("load next level"));
        Bus.Subscribe<COpenMoreLivesSignal>(_ => Journal.Add("more lives"));
        Bus.Subscribe<CPreBoosterClickedSignal>(s => Journal.Add($"clicked {s.Id} {s.IsTutorialLocked}"));
        // Arguments are joined by commas after the content key. A tooltip with key
        // General.UnlockLevel and the single argument 15 gives "tooltip General.UnlockLevel 15".
        Bus.Subscribe<CSignalTooltip>(s => Journal.Add($"tooltip {s.Content} {string.Join(",", s.LocalizationArgs)}"));
        Bus.Subscribe<COpenDialogSignal>(s => Journal.Add($"dialog {s.Content.GetType().Name}"));
        Bus.Subscribe<CShow3PartTutorialSignal>(s => Journal.Add($"tutorial screen {s.ContentId}"));
    }

    public UserHarness Harness { get; } = new();

    public TestFramePump Pump { get; } = new();

    public World World { get; }

    public CRootEventBus Bus => Harness.Bus;

    public CEventSystem Events { get; }

    public RoutingManager Manager { get; }

    public CUser User { get; }

    /// <summary>
    /// Resolved from the harness's own container, not the project container. Bind passes this
    /// instance on, so the handlers and the menus read the same configs.
    /// </summary>
    public CEntityConfigs Entities => Harness.Container.Resolve<CEntityConfigs>();

    public CPreBoosterActivationHandler Activation { get; }

    public CGameModeManager Modes { get; }

    public CSuperFlashesHandler SuperFlashes { get; }

    public CDialogContentFactory Contents { get; } = new();

    public CDialogButtonsFactory Buttons { get; } = new();

    public CDebugConfig Debug { get; } = new();

    /// <summary>
    /// Can be replaced after construction, for instance in an object initializer, because the
    /// container asks for it through a method instead of taking the value at bind time. Set it
    /// before anything resolves the flags, since a single binding keeps its first result.
    /// </summary>
    public CPlatformFlags Flags { get; set; } = new(false, false, false, false, false);

    public RecordingFunnel Funnel { get; } = new();

    public List<string> Journal { get; } = [];


    /// <summary>
    /// Looked up in the manager on access, not cached. The manager knows menus by integer id, hence
    /// the cast.
    /// </summary>
    public CLevelInfoMenuTovarn LevelInfo => Manager.GetMenu<CLevelInfoMenuTovarn>((int)EMenuId.LevelInfoTovarn);

    public CSuperFlashesMenu SuperFlashesMenu => Manager.GetMenu<CSuperFlashesMenu>((int)EMenuId.SuperFlashes);

    public CMenuIngameOverlayDialog Dialog => Manager.GetMenu<CMenuIngameOverlayDialog>((int)EMenuId.InGameOverlayDialog);

    /// <summary>
    /// Works only for the ids registered with Fake: NoMoreLives, Settings, TutorialScreen and
    /// InGameDialog. The last is a FakeDialogMenu, which Fake's constraint requires to derive from
    /// FakeMenu. The real menus have typed properties instead.
    /// </summary>
    public FakeMenu Menu(EMenuId id) => Manager.GetMenu<FakeMenu>((int)id);

    /// <summary>A player at <paramref name="level"/> whose next levels are generated from it, with the given tutorials done and entities owned.</summary>
    public static CUserDto Player(int level, ETutorialType[]? tutorials = null, int? winStreak = null, int superFlashesTier = 0, ELiveEventId[]? events = null, params (EValueEntity Id, int Count)[] owned) => new()
    {
        LiveEvents = new CLiveEventsDto([.. (events ?? []).Select(LiveEvent)], []),
        Progress = new CProgressDto
        {
            Level = level,
            CompletedLevel = level - 1,
            CompletedTutorials = [.. (tutorials ?? []).Select(t => new CCompletedTutorialDto(t, 1))],
        },
        NextLevels = new CNextLevelsDto([new LevelGenerator().Generate(level), new LevelGenerator().Generate(level + 1)]),
        ValueEntities = new COwnedValueEntitiesDto([.. owned.Select(o => (IOwnedValueEntityDto)new CConsumableOwnedValueEntityDto(o.Id, o.Count)), new CLiveOwnedValueEntityDto(EValueEntity.Live, 5, null)]),
        Identification = new CIdentificationDto("test", "TEST", null, null),
        Unlocks = new CFeatureUnlocksDto(6, 12, 30, 20, 15),
        WinStreak = new CWinStreakDto(winStreak),
        SuperFlashes = new CSuperFlashesDto(superFlashesTier),
    };

    /// <summary>A running event of <paramref name="id"/>, unlocked from level 1.</summary>
    public static CLiveEventDto LiveEvent(ELiveEventId id) => new(
        id, 1, 1, false, Now + 86_400_000, 0, 0, Now, [],
        id == ELiveEventId.Racing ? new CRacingLiveEventDto([], 0, 0, [], 1, null, null) : new CTovarnBlitzDto(new CCompetitionDto(), null));

    /// <summary>The harness clock's now.</summary>
    public const long Now = 1_718_000_000_000;

    /// <summary>
    /// Gives the thread back its earlier context, so code that runs on it later does not post work
    /// to a loop nobody steps any more.
    /// </summary>
    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    /// <summary>Sends a signal and lets the menus settle.</summary>
    public void Send<T>(T signal)
        where T : class, IEventBusSignal
    {
        Bus.Send(signal);
        Settle();
    }

    /// <summary>Opens the level-info menu as the home's level button does.</summary>
    public CLevelInfoMenuTovarn OpenLevelInfo()
    {
        // The callback is empty because these tests have nothing to do when the menu calls it.
        // Send has already settled the routing, so the menu returned below can be inspected at
        // once.
        Send(new COpenLevelInfoMenuSignal(false, static () => { }));
        return LevelInfo;
    }

    /// <summary>Steps frames until no menu command runs (at most 200), then two more for the frame waits.</summary>
    public void Settle()
    {
        Pump.StepUntil(() => !Manager.IsProcessingCommands, 200);
        Pump.Step(2);
    }

    public void Click(CUiButton button)
    {
        // Calls the click handler directly, with no raycast. A button covered by another element
        // would therefore still react, so this does not prove that a player could reach it.
        button.OnPointerClick(new PointerEventData(Events));
        Settle();
    }

    /// <summary>The level-info menu's shown pre-booster buttons, in order.</summary>
    public List<CLevelInfoBooster> Boosters() => [.. LevelInfo.Boosters!.Row!.Items.Where(b => b.GameObject.ActiveSelf)];

    /// <summary>
    /// Called by the installer on the project root. Objects the tests also hold are bound as
    /// instances, so a change made through a property such as Debug or User's provider is seen by
    /// the menus; the types bound without an instance are built by the container.
    /// </summary>
    private void Bind(DiContainer c)
    {
        c.Bind<IEventBus>().FromInstance(Bus).AsSingle();
        c.Bind<IBundleManager>().FromInstance(new ZelkorEngine.Testing.CResourceTemplateBundles(World)).AsSingle();
        c.Bind<CZelkorInstantiator>().AsSingle();
        c.Bind<ICtsProvider>().FromInstance(Harness.Cts).AsSingle();
        c.Bind<CEventSystem>().FromInstance(Events).AsSingle();
        c.Bind<IMenuManager>().FromInstance(Manager).AsSingle();
        c.Bind<RoutingTrace>().FromInstance(new RoutingTrace()).AsSingle();
        c.Bind<COwnedEntityChangeHandler>().AsSingle();
        // Menus that ask for IGameModeManager get this fixed one and not the Modes instance, so
        // what a test does to Modes does not reach them through the container.
        c.Bind<IGameModeManager>().FromInstance(new FixedModeManager()).AsSingle();
        c.Bind<IExitAppHandler>().FromInstance(new FakeExitApp()).AsSingle();
        // Labels come out as the key followed by its arguments, such as
        // "SuperFlashesMenu.WinLevels 3", so tests can check both without any language data.
        c.Bind<ITranslation>().FromInstance(new ArgumentsTranslation()).AsSingle();
        c.Bind<CUserProvider>().FromInstance(Harness.Provider).AsSingle();
        c.Bind<Application.Time.IServerTime>().FromInstance(Harness.Time).AsSingle();
        c.Bind<ICrashlytics>().FromInstance(Harness.Crashlytics).AsSingle();
        c.Bind<ServiceEngine.Analytics.IAnalytics>().FromInstance(Harness.Analytics).AsSingle();
        c.Bind<CEntityConfigs>().FromInstance(Entities).AsSingle();
        c.Bind<CTripleMatchConfig>().AsSingle();
        c.Bind<CGoodsSortConfig>().AsSingle();
        c.Bind<CWinStreakConfig>().AsSingle();
        c.Bind<CLiveEventsConfig>().AsSingle();
        c.Bind<CDebugConfig>().FromInstance(Debug).AsSingle();
        c.Bind<CPlatformFlags>().FromMethod(_ => Flags).AsSingle();
        c.Bind<CPreBoosterActivationHandler>().FromInstance(Activation).AsSingle();
        c.Bind<CGameModePreBoosterProvider>().AsSingle();
        c.Bind<CSuperFlashesHandler>().FromInstance(SuperFlashes).AsSingle();
        c.Bind<CSuperFlashesAnalytics>().AsSingle();
        c.Bind<CLiveEventAnalytics>().AsSingle();
        c.Bind<CUiGlobalsConfig>().FromInstance(new CUiGlobalsConfig { GrayscaleMaterial = CMenuTemplateParts.GrayscaleMaterial() }).AsSingle();
        c.Bind<IAudioManager>().FromInstance(new GameObject("Audio").AddComponent<CAudioManager>()).AsSingle();
        c.Bind<IFirstTimeUserExperienceFlow>().FromInstance(Funnel).AsSingle();
        c.Bind<CCurrencyParticlesManager>().AsSingle();
        c.Bind<CDialogContentFactory>().FromInstance(Contents).AsSingle();
        c.Bind<CDialogButtonsFactory>().FromInstance(Buttons).AsSingle();
        c.Bind<global::UI.RelevantCurrencies.CRelevantCurrenciesUpperHolder>().FromInstance(new GameObject("Upper", withRectTransform: true).AddComponent<global::UI.RelevantCurrencies.CRelevantCurrenciesUpperHolder>()).AsSingle();
    }

    // The menu's template with the test's banners in its strip, in the given order.
    private GameObject LevelInfoTemplate()
    {
        var root = CLevelInfoMenuTemplateBuilder.Build();
        // The search includes inactive objects, because the strip may be switched off in the
        // template. Banners have to go under it before the template is handed over, so that the
        // created menu already contains them.
        var strip = root.GetComponentInChildren<CLiveEventBanners>(true)!.GameObject;
        foreach (var (id, data) in _banners)
        {
            var banner = MenuBasesWorld.Child(strip, "Banner" + id).AddComponent<LevelInfoBanner>();
            banner.Data = data;
            banner.EventId = id;
        }

        return root;
    }

    private static GameObject Fake(EMenuId id) => Fake<FakeMenu>(id);

    /// <summary>
    /// Builds the least a routed menu needs here: a canvas, a canvas group, an activator and the
    /// menu component. T must derive from FakeMenu because MenuId is set on it.
    /// </summary>
    private static GameObject Fake<T>(EMenuId id)
        where T : FakeMenu, new()
    {
        var root = new GameObject("Fake" + id, withRectTransform: true);
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasGroup>();
        root.AddComponent<CCanvasMenuActivator>();
        root.AddComponent<T>().MenuId = (int)id;
        return root;
    }

    /// <summary>
    /// Built by hand, unlike the level-info and super-flashes menus. The content and button holders
    /// start empty and receive the parts of the dialog being opened.
    /// </summary>
    private static GameObject OverlayDialog()
    {
        var root = new GameObject("OverlayDialog", withRectTransform: true);
        root.AddComponent<Canvas>();
        root.AddComponent<CGraphicRaycaster>();
        root.AddComponent<CanvasGroup>();
        root.AddComponent<CCanvasMenuActivator>();
        var menu = root.AddComponent<CMenuIngameOverlayDialog>();
        menu.Panel = (RectTransform)MenuBasesWorld.Child(root, "Panel").Transform;
        menu.ContentHolder = MenuBasesWorld.Child(root, "Content").Transform;
        menu.ButtonsHolder = MenuBasesWorld.Child(root, "Buttons").Transform;
        menu.Strategies = [CMenuTemplateParts.Fade(0.1f)];
        return root;
    }

    /// <summary>
    /// Registers the builder and loads it back at once, so the returned component belongs to an
    /// object that came through the resource system. The built root itself must carry T, as
    /// children are not searched.
    /// </summary>
    private T Part<T>(string path, Func<GameObject> build)
        where T : Component
    {
        World.Resources.RegisterTemplate(path, build);
        return World.Resources.LoadRequired<GameObject>(path).GetComponent<T>()!;
    }

    private CMenuManager.CMenuReference Reference(EMenuId id, Func<GameObject> build)
    {
        var path = "Menus/" + id;
        World.Resources.RegisterTemplate(path, build);
        // The link must carry the very path registered above, for example "Menus/Settings", or the
        // manager could not find the template. One path per id also keeps two menus from
        // overwriting each other.
        return new CMenuManager.CMenuReference { Id = (int)id, BundleLink = new CBundleLink(1, path) };
    }
}
