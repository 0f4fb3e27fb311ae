/*
 * Builds a running world around the game's menu manager, so that routing tests can send signals
 * and read back what the menus went through. The constructor makes the manager with one template
 * per menu id, registers a project template whose installer binds the world's own bus, manager,
 * trace and mode manager, and then starts the framework with one pump step. Tests pick a mode,
 * call Send or Open, which step until the manager has no command running, and read Trace. The
 * world replaces the thread's synchronization context, so it has to be disposed to put the old one
 * back.
 */
using Application.GameModeData;
using Application.Signals;
using Game.Tests.Dialogs;
using Game.Tests.Menus.Bases;
using Game.Tests.RelevantCurrencies;
using Infrastructure.Shop;
using Selk.Game.Tests.Translation;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using UI.Menus;
using ZelkorEngine;
using RoutingManager = UI.Menus.Routing.CMenuManager;

namespace Game.Tests.Menus.Routing;

/// <summary>
/// A booted world with the game's menu manager over a fake menu for every menu id (the three dialog menus being fake
/// dialog menus), a game-mode manager the test sets, and the pause, dialog and time-lock signals in the trace.
/// </summary>
internal sealed class RoutingWorld : IDisposable
{
    /// <summary>
    /// Reference gives these ids a FakeDialogMenu and every other id a plain FakeMenu.
    /// </summary>
    private static readonly EMenuId[] DialogIds = [EMenuId.ErrorDialog, EMenuId.InGameDialog, EMenuId.InGameOverlayDialog];

    /// <summary>
    /// The initializer runs before the constructor body, so this is the context from before the
    /// pump's own is installed.
    /// </summary>
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;

    public RoutingWorld()
    {
        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        Manager = new GameObject("MenuManager").AddComponent<RoutingManager>();
        Manager.DefaultMenusParent = new GameObject("Menus", withRectTransform: true).Transform;
        // None stands for no menu and gets no reference. Each Reference call also registers a
        // template in World.Resources, so World must be set by this point.
        Manager.MenuReferences = [.. Enum.GetValues<EMenuId>().Where(id => id != EMenuId.None).Select(Reference)];
        // The factory only runs when the template is instantiated, so it must be registered before
        // the framework starts below. It reads Bus, Trace, Modes and the others, which their
        // initializers have already filled.
        World.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            root.AddComponent<DialogTestInstaller>().Bindings = c =>
            {
                c.Bind<IEventBus>().FromInstance(Bus).AsSingle();
                c.Bind<IBundleManager>().FromInstance(new ZelkorEngine.Testing.CResourceTemplateBundles(World)).AsSingle();
                c.Bind<CZelkorInstantiator>().AsSingle();
                c.Bind<ICtsProvider>().FromInstance(new CancellableCts()).AsSingle();
                c.Bind<IMenuManager>().FromInstance(Manager).AsSingle();
                c.Bind<RoutingTrace>().FromInstance(Trace).AsSingle();
                c.Bind<COwnedEntityChangeHandler>().FromInstance(OwnedEntities).AsSingle();
                c.Bind<Application.GameModes.IGameModeManager>().FromInstance(Modes).AsSingle();
                c.Bind<IExitAppHandler>().FromInstance(ExitApp).AsSingle();
                c.Bind<ITranslation>().FromInstance(new KeyRecordingTranslation()).AsSingle();
            };
            return root;
        });
        CZelkorFrameworkInvoker.EnsureExistence(World);
        Pump.Step();
        // From here on an await on this thread captures the pump loop's context, so its
        // continuation goes to the loop.
        SynchronizationContext.SetSynchronizationContext(Pump.Loop.Context);
        // These handlers write to Lines directly, without the "id: " prefix that Add puts in
        // front. Signals and menu calls therefore share one list, and a test can check their order
        // against each other.
        Bus.Subscribe<CPauseGameSignal>(_ => Trace.Lines.Add("pause"));
        Bus.Subscribe<CAddTimeLockerSignal>(s => Trace.Lines.Add($"time lock {s.Locker.Name}"));
        Bus.Subscribe<CRemoveTimeLockerSignal>(s => Trace.Lines.Add($"time unlock {s.Locker.Name}"));
    }

    public TestFramePump Pump { get; } = new();

    public World World { get; }

    public CRootEventBus Bus { get; } = new();

    public RoutingManager Manager { get; }

    public RoutingTrace Trace { get; } = new();

    public COwnedEntityChangeHandler OwnedEntities { get; } = new();

    public FixedModeManager Modes { get; } = new();

    public FakeExitApp ExitApp { get; } = new();

    /// <summary>
    /// The context belongs to the current thread, so this must run on the thread that built the
    /// world.
    /// </summary>
    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    public FakeMenu Menu(EMenuId id) => Manager.GetMenu<FakeMenu>((int)id);

    /// <summary>
    /// Only swaps the data that Modes hands out and sends no signal. A mode other than the two
    /// level modes gives the CTovarnGameModeData of the renovation; both levels last 60,000 ms.
    /// </summary>
    public void SetMode(EGameMode mode) => Modes.CurrentGameModeData = mode switch
    {
        EGameMode.TripleMatch => TripleMatch(60_000),
        EGameMode.GoodsSort => GoodsSort(60_000),
        _ => new CTovarnGameModeData(),
    };

    /// <summary>Sends a signal and steps until every queued command has run.</summary>
    public void Send<T>(T signal)
        where T : class, IEventBusSignal
    {
        Bus.Send(signal);
        Settle();
    }

    /// <summary>Opens a menu through the manager and lets it finish opening.</summary>
    public void Open(EMenuId id)
    {
        Manager.OpenMenu((int)id);
        Settle();
    }

    /// <summary>Steps frames until no menu command runs (at most 200), then one more.</summary>
    public void Settle()
    {
        Pump.StepUntil(() => !Manager.IsProcessingCommands, 200);
        Pump.Step();
    }

    /// <summary>
    /// Static, so the data can be built without a world. Only the duration varies; the rest is a
    /// plain level 7 with 7 slots, no boosters and a start time of 0.
    /// </summary>
    public static CTripleMatchGameModeData TripleMatch(long durationMs) => new(
        null, level: 7, countOfItemSlots: 7, levelDurationInMs: durationMs, serverStartTimeInMs: 0, haveInfinityLives: false, winStreakTier: null,
        [], [], [], [], usedPreBoosters: [], rewards: [], levelVersion: "1", targetAps: 0f, junkModificator: 1f, flashMultiplier: 1, multiplier: 1,
        levelsFailWinSequence: 0, gameDifficultyBalancer: 0, gameDifficultyBalancerMod: 1f, battlePassSeason: 0, infinityEventSeason: 0,
        timeBonusMultiplier: 1, adBonusClaimed: false);

    public static CGoodsSortGameModeData GoodsSort(long durationMs) => new(
        null, serverStartTimeInMs: 0, levelDurationInMs: durationMs, level: 3, levelVersion: "1", winStreakTier: null, usedPreBoosters: [],
        haveInfinityLives: false, itemVisuals: [], shelves: [], itemShelves: [], specialItems: [], rewards: [], timeBonusMultiplier: 1,
        adBonusClaimed: false, battlePassSeason: 0, infinityEventSeason: 0, multiplier: 1, manualItemVisuals: [], targetAps: 0f);

    /// <summary>
    /// The template and the returned link must use the same path, for example "Menus/Shop" for
    /// Shop, since the path is all that ties them together. The factory sets MenuId so that the
    /// fake knows which id it plays.
    /// </summary>
    private ZelkorEngine.CMenuManager.CMenuReference Reference(EMenuId id)
    {
        var path = "Menus/" + id;
        World.Resources.RegisterTemplate(path, () =>
        {
            var root = new GameObject(path, withRectTransform: true);
            var menu = DialogIds.Contains(id) ? root.AddComponent<FakeDialogMenu>() : root.AddComponent<FakeMenu>();
            menu.MenuId = (int)id;
            return root;
        });
        return new ZelkorEngine.CMenuManager.CMenuReference { Id = (int)id, BundleLink = new CBundleLink(1, path) };
    }
}
