/*
 * Builds the smallest engine world in which the real menu manager can open menus, and offers
 * helpers to open, close, click and settle. The constructor creates the scene objects, registers a
 * resource template for each menu and one for the project context, then boots the framework and
 * steps one frame. Test code then works through Manager, Bus and Events, which are the same
 * instances that the container injects. While the world lives, its pump's synchronization context
 * is the current one, so it has to be disposed on the same thread.
 */
using Application.User;
using Game.Tests.Dialogs;
using Selk.Game.Tests.Translation;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Entities;
using UI.Menus;
using UI.Menus.LevelInfo;
using UI.RelevantCurrencies;
using ZelkorEngine;

namespace Game.Tests.Menus.Bases;

/// <summary>A booted world with the menu manager and one menu of each game base: plain, with currencies, episode task and level info.</summary>
internal sealed class MenuBasesWorld : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the context from before
    /// the world installs its own.
    /// </summary>
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;

    public MenuBasesWorld()
    {
        World = new World(Pump.Loop);
        // The blank scene is loaded before the first GameObject is created, so that the objects
        // below have a scene to live in.
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        Events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        Manager = new GameObject("MenuManager").AddComponent<CMenuManager>();
        Manager.DefaultMenusParent = new GameObject("Menus", withRectTransform: true).Transform;
        // Each Reference call also registers the menu's template, so World has to be assigned
        // before this list is built.
        Manager.MenuReferences =
        [
            Reference<PlainGameMenu>(EMenuId.Settings, null),
            Reference<CurrencyGameMenu>(EMenuId.Shop, null),
            Reference<TaskMenu>(EMenuId.SelectEpisodePart, (root, menu) => menu.CloseButton = Child(root, "Close").AddComponent<CUiButton>()),
            Reference<LevelInfoMenu>(EMenuId.LevelInfoTovarn, BuildLevelInfo),
            Reference<CAdvancedEpisodeMovementMenu>(EMenuId.AdvancedCameraMovement, (root, menu) => menu.ConfirmButton = Child(root, "Confirm").AddComponent<CUiButton>()),
            Reference<CEpisodeShowCaseMenu>(EMenuId.EpisodeShowcaseAnim, BuildShowcase),
        ];
        UpperHolder = new GameObject("UpperHolder", withRectTransform: true).AddComponent<CRelevantCurrenciesUpperHolder>();
        // The factory runs only when the project context is instantiated, not here. By then
        // Events, Manager and UpperHolder have been assigned, and the bindings can hand out these
        // very instances.
        World.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            root.AddComponent<DialogTestInstaller>().Bindings = c =>
            {
                c.Bind<IEventBus>().FromInstance(Bus).AsSingle();
                // The bundle manager works on this World, where the menu templates are registered,
                // so a bundle link's path leads to a template without a real bundle.
                c.Bind<IBundleManager>().FromInstance(new ZelkorEngine.Testing.CResourceTemplateBundles(World)).AsSingle();
                c.Bind<CZelkorInstantiator>().AsSingle();
                c.Bind<ICtsProvider>().FromInstance(Cts).AsSingle();
                c.Bind<CEventSystem>().FromInstance(Events).AsSingle();
                c.Bind<IMenuManager>().FromInstance(Manager).AsSingle();
                c.Bind<CRelevantCurrenciesUpperHolder>().FromInstance(UpperHolder).AsSingle();
                // The same user provider goes to the container and into the pre-booster provider,
                // so both see the same user.
                var users = new CUserProvider();
                c.Bind<CUserProvider>().FromInstance(users).AsSingle();
                c.Bind<CGameModePreBoosterProvider>().FromInstance(new CGameModePreBoosterProvider(new CTripleMatchConfig(), new CGoodsSortConfig(), new CEntityConfigs(), users)).AsSingle();
                c.Bind<ITranslation>().FromInstance(new KeyRecordingTranslation()).AsSingle();
            };
            return root;
        });
        CZelkorFrameworkInvoker.EnsureExistence(World);
        // One frame lets the framework start before a test uses the manager.
        Pump.Step();
        // From here on, awaits started by a test resume on the pump's loop, which means they move
        // on only while frames are stepped.
        SynchronizationContext.SetSynchronizationContext(Pump.Loop.Context);
        // Deactivations counts signals on the bus, so it records requests to drop the pre-boosters
        // and not a change in any inventory.
        Bus.Subscribe<Application.Signals.CDeactivateAllPreBoostersSignal>(_ => Deactivations++);
    }

    public TestFramePump Pump { get; } = new();

    public World World { get; }

    public CRootEventBus Bus { get; } = new();

    public CEventSystem Events { get; }

    public CancellableCts Cts { get; } = new();

    public CMenuManager Manager { get; }

    public CRelevantCurrenciesUpperHolder UpperHolder { get; }

    /// <summary>How many times the pre-boosters were deactivated.</summary>
    public int Deactivations { get; private set; }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    /// <summary>
    /// Returns the menu only after its opening has settled. A test that needs the Opening or
    /// Closing state has to call Manager itself and step the pump by hand.
    /// </summary>
    public T Open<T>(EMenuId id)
        where T : CBaseMenu<T>
    {
        Manager.OpenMenu<T>((int)id);
        Settle();
        return Manager.GetMenu<T>((int)id);
    }

    public void Close(EMenuId id)
    {
        Manager.CloseMenu((int)id);
        Settle();
    }

    /// <summary>Steps frames until no menu command runs, then two more.</summary>
    public void Settle()
    {
        Pump.StepUntil(() => !Manager.IsProcessingCommands, 200);
        Pump.Step(2);
    }

    public void Click(CUiButton button) => button.OnPointerClick(new PointerEventData(Events));

    public static GameObject Child(GameObject parent, string name)
    {
        var obj = new GameObject(name, withRectTransform: true);
        obj.Transform.SetParent(parent.Transform, false);
        return obj;
    }

    /// <summary>
    /// The clip does not start by itself, so any playback a test sees was started by the menu. Its
    /// length of 1 is what the time ranges in the multiplier test rely on.
    /// </summary>
    private static void BuildLevelInfo(GameObject root, LevelInfoMenu menu)
    {
        menu.CloseButton = Child(root, "Close").AddComponent<CUiButton>();
        menu.Boosters = Child(root, "Boosters").AddComponent<CLevelInfoBoosters>();
        var player = Child(root, "Multiplier").AddComponent<ClipPlayer>();
        player.PlayAutomatically = false;
        player.Clip = new AnimationClip { Name = "multiplier", Length = 1f, WrapMode = ClipWrapMode.Once };
        menu.MultiplierAnimation = player;
    }

    private static void BuildShowcase(GameObject root, CEpisodeShowCaseMenu menu)
    {
        var anim = Child(root, "Anim");
        var player = anim.AddComponent<ClipPlayer>();
        player.PlayAutomatically = false;
        player.Clip = new AnimationClip { Name = "showcase", Length = 1f, WrapMode = ClipWrapMode.Once };
        // The animation object starts inactive, so it stays unseen until something activates it.
        anim.SetActive(false);
        menu.Anim = player;
    }

    /// <summary>
    /// Registers a template that builds a menu from code and returns the reference by which the
    /// manager finds it. For EMenuId.Settings the path is "Menus/Settings". The template key and
    /// the bundle link must use the same path, or the manager could not load the menu.
    /// </summary>
    private CMenuManager.CMenuReference Reference<TMenu>(EMenuId id, Action<GameObject, TMenu>? build)
        where TMenu : CBaseMenu<TMenu>, new()
    {
        var path = "Menus/" + id;
        World.Resources.RegisterTemplate(path, () =>
        {
            var root = new GameObject(path, withRectTransform: true);
            root.AddComponent<Canvas>();
            root.AddComponent<CGraphicRaycaster>();
            root.AddComponent<CanvasGroup>();
            root.AddComponent<CCanvasMenuActivator>();
            var menu = root.AddComponent<TMenu>();
            // The blend runs from 0 to 1 on opening and from 1 to 0 on closing. It takes several
            // frames, which is why tests can catch a menu in between.
            menu.Strategies =
            [
                new CBlendMenuStrategy
                {
                    OpenAnim = new(AnimationCurve.Linear(0f, 0f, 1f, 1f), 0.1f),
                    CloseAnim = new(AnimationCurve.Linear(0f, 1f, 1f, 0f), 0.1f),
                },
            ];
            // Runs last, when the menu component exists and its children can be attached to the
            // root. Menus without extra parts pass null.
            build?.Invoke(root, menu);
            return root;
        });
        return new CMenuManager.CMenuReference { Id = (int)id, BundleLink = new CBundleLink(1, path) };
    }
}
