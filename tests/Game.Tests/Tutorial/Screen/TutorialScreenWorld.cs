/*
 * Boots a world in which the tutorial screen can be opened, tapped and timed by frames. The
 * constructor makes the menu manager, event system and picture bundles, registers templates for
 * the screen and the project context, and only then boots the framework. A test calls Open, then
 * Tap, Wait or Settle, and reads the result from Screen, Trace and the recording properties. Time
 * moves only when the shared Pump is stepped, and its synchronization context stays on the thread
 * until Dispose puts the earlier one back.
 */
using Application.Signals;
using Application.Tutorial;
using Application.User;
using Game.Tests.Dialogs;
using Game.Tests.Menus.Bases;
using Game.Tests.User;
using Selk.Game.Tests.Translation;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using UI.Configs;
using UI.Menus;
using UI.RelevantCurrencies;
using UI.Tutorial;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Game.Tests.Tutorial.Screen;

/// <summary>A booted world with the menu manager, the tutorial screen on a small template, a built player and the contents below.</summary>
internal sealed class TutorialScreenWorld : IDisposable
{
    /// <summary>The clip's length in seconds; the screen plays it at double speed.</summary>
    public const float ClipLength = 1f;

    public const float SpeedMultiplier = 2f;

    /// <summary>
    /// Field initializers run before the constructor body, so this holds the context from before
    /// the pump's own is installed.
    /// </summary>
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;

    /// <summary>
    /// The order matters: properties with initializers (Pump, Harness, Bus, Cts, Contents) are
    /// ready on entry, while World, Bundles, Events, Manager and SeenFlags are filled here and must
    /// be set before the framework boots.
    /// </summary>
    public TutorialScreenWorld()
    {
        Harness.Build();
        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        Bundles = new PictureBundles(World);
        // The 9 pairs with the middle part of the racing page in Contents; change both together,
        // or that page no longer covers a picture whose bundle is missing.
        Bundles.NotLoaded.Add(9);
        Events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        Manager = new GameObject("MenuManager").AddComponent<CMenuManager>();
        Manager.DefaultMenusParent = new GameObject("Menus", withRectTransform: true).Transform;
        // The path in the link must equal the one registered on the next line, as it is what ties
        // the menu id to BuildTemplate.
        Manager.MenuReferences = [new CMenuManager.CMenuReference { Id = (int)EMenuId.TutorialScreen, BundleLink = new CBundleLink(1, "Menus/TutorialScreen") }];
        World.Resources.RegisterTemplate("Menus/TutorialScreen", BuildTemplate);
        var upper = new GameObject("UpperHolder", withRectTransform: true).AddComponent<CRelevantCurrenciesUpperHolder>();
        var logger = Harness.Container.Resolve<ILogger>();
        // Built by hand over the harness's provider and bound as an instance below, so the flag a
        // test reads comes from the same handler that the container hands out.
        SeenFlags = new CGlobalVariablesTutorialScreenHandler(new CGlobalVariablesHandler(Harness.Provider, Harness.Container.Resolve<Application.ServerHitter.CHitBuilder>()), Harness.Provider, logger);
        // The bindings read Bus, Manager, Events and the rest when the delegate runs, not when it
        // is registered, so a property assigned after the boot would be bound as null.
        World.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            root.AddComponent<DialogTestInstaller>().Bindings = c =>
            {
                c.Bind<IEventBus>().FromInstance(Bus).AsSingle();
                c.Bind<IBundleManager>().FromInstance(Bundles).AsSingle();
                // The container builds this one itself; the other bindings hand over objects that
                // exist already, which lets a test inspect the very instances in use.
                c.Bind<CZelkorInstantiator>().AsSingle();
                c.Bind<ICtsProvider>().FromInstance(Cts).AsSingle();
                c.Bind<CEventSystem>().FromInstance(Events).AsSingle();
                c.Bind<IMenuManager>().FromInstance(Manager).AsSingle();
                c.Bind<CRelevantCurrenciesUpperHolder>().FromInstance(upper).AsSingle();
                c.Bind<ITranslation>().FromInstance(Translation).AsSingle();
                c.Bind<ILogger>().FromInstance(logger).AsSingle();
                c.Bind<CGlobalVariablesTutorialScreenHandler>().FromInstance(SeenFlags).AsSingle();
                c.Bind<CTutorialScreenContentsConfig>().FromInstance(Contents).AsSingle();
            };
            return root;
        });
        // Comes after both templates are registered, since booting needs the project context's
        // template to be there; the step then gives the booted objects their first frame.
        CZelkorFrameworkInvoker.EnsureExistence(World);
        Pump.Step();
        // From here on, awaits started on the test thread resume on the pump's loop, and so only
        // while a test steps it.
        SynchronizationContext.SetSynchronizationContext(Pump.Loop.Context);
        // The flag is read inside the handler, so the entry shows whether it was already set when
        // the signal went out; reading it after the step would hide a wrong order. Content is also
        // read at that moment, which gives the page opened last.
        Bus.Subscribe<CTutorialScreenHiddenSignal>(_ => Trace.Add("hidden " + SeenFlags.GetGlobalVariable(Content)));
    }

    /// <summary>
    /// A frame lasts 0.05 s, so the 1 s clip at double speed takes 0.5 s, which is 10 frames.
    /// </summary>
    public TestFramePump Pump { get; } = new(0.05f);

    public UserHarness Harness { get; } = new();

    public World World { get; }

    public CRootEventBus Bus { get; } = new();

    public CEventSystem Events { get; }

    public CancellableCts Cts { get; } = new();

    public CMenuManager Manager { get; }

    public PictureBundles Bundles { get; }

    public KeyRecordingTranslation Translation { get; } = new();

    public CGlobalVariablesTutorialScreenHandler SeenFlags { get; }

    /// <summary>The page opened by <see cref="Open"/>.</summary>
    public ETutorialScreenContent Content { get; private set; }

    /// <summary>What happened, in order: "hidden" with the seen flag as read on the hidden signal.</summary>
    public List<string> Trace { get; } = [];

    /// <summary>Beat levels has three parts and a bottom key; battle pass has none; infinity has two parts; racing's picture bundle 9 is not loaded.</summary>
    public CTutorialScreenContentsConfig Contents { get; } = new()
    {
        _contents =
        [
            new(ETutorialScreenContent.BeatLevels, Parts(1, 1, 1), "Tutorial.BeatLevels.Bottom"),
            new(ETutorialScreenContent.SuperFlashes, Parts(1, 1, 1), string.Empty),
            new(ETutorialScreenContent.InfinityEvent, Parts(1, 1), string.Empty),
            new(ETutorialScreenContent.RacingEvent, Parts(1, 9, 1), string.Empty),
            new(ETutorialScreenContent.None, Parts(1, 1, 1), string.Empty),
        ],
    };

    /// <summary>
    /// Looked up in the manager on each read and not cached, so it follows whatever instance the
    /// manager holds for this id.
    /// </summary>
    public CTutorialScreen Screen => Manager.GetMenu<CTutorialScreen>((int)EMenuId.TutorialScreen);

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    /// <summary>Opens the screen on <paramref name="content"/> as the game's router does, and steps until the menu commands are done.</summary>
    public CTutorialScreen Open(ETutorialScreenContent content)
    {
        // Set before the menu opens, because the hidden handler uses it to choose which seen flag
        // to read.
        Content = content;
        Manager.OpenMenu<CTutorialScreen>((int)EMenuId.TutorialScreen, m => m.CurrentContent = content);
        Settle();
        return Screen;
    }

    public void Settle()
    {
        // The limit of 200 frames is 10 s of game time at 0.05 s each, so a menu command that
        // hangs cannot keep the test looping. One more frame follows, for work left over from the
        // last command.
        Pump.StepUntil(() => !Manager.IsProcessingCommands, 200);
        Pump.Step();
    }

    /// <summary>
    /// Calls the click handler directly, so no raycast or canvas layout takes part; the screen has
    /// to be open already.
    /// </summary>
    public void Tap() => Screen.OnPointerClick(new PointerEventData(Events));

    /// <summary>Steps <paramref name="seconds"/> of game time.</summary>
    public void Wait(float seconds) => Pump.Step((int)MathF.Round(seconds / Pump.FrameSeconds));

    /// <summary>
    /// The index goes into both the text key and the picture path, and the argument is the bundle
    /// id: Parts(1, 9, 1) gives Tutorial.Part1 the picture Pictures/1 from bundle 9. Pages
    /// therefore share keys, and a test tells them apart by count or bundle.
    /// </summary>
    private static STutorialScreenContentPart[] Parts(params int[] bundles) =>
        bundles.Select((b, i) => new STutorialScreenContentPart($"Tutorial.Part{i}", new CBundleLink(b, $"Pictures/{i}"))).ToArray();

    /// <summary>
    /// Assembles the objects the screen would get from its prefab and fills its references by hand.
    /// Each CUiComponent wrapper is added after the plain component it goes with, so that the
    /// component is there when the wrapper looks for it.
    /// </summary>
    private static GameObject BuildTemplate()
    {
        var root = new GameObject("TutorialScreen", withRectTransform: true);
        root.AddComponent<Canvas>();
        root.AddComponent<CGraphicRaycaster>();
        root.AddComponent<CanvasGroup>();
        root.AddComponent<CCanvasMenuActivator>();
        var screen = root.AddComponent<CTutorialScreen>();
        var content = Child(root, "Content");
        content.AddComponent<CanvasGroup>();
        screen.CanvasGroup = content.AddComponent<CUiComponentCanvasGroup>();
        screen.Content = (RectTransform)content.Transform;
        // There are always three slots, one more than the infinity page fills, so a page with
        // fewer parts than slots is covered too. ToArray runs the lazy query here, which puts the
        // parts ahead of Tap and Extra among the children.
        screen.Parts = Enumerable.Range(0, 3).Select(i =>
        {
            var partObject = Child(content, "Part" + i);
            var part = partObject.AddComponent<CTutorialScreenPart>();
            var text = Child(partObject, "Text");
            text.AddComponent<UiText>();
            part.Description = text.AddComponent<CUiComponentText>();
            var picture = Child(partObject, "Picture");
            picture.AddComponent<Image>();
            part.Image = picture.AddComponent<CUiComponentImage>();
            return part;
        }).ToArray();
        var tap = Child(content, "Tap");
        tap.AddComponent<UiText>();
        screen.TapText = tap.AddComponent<CUiComponentText>();
        screen.TapTextTweener = tap.AddComponent<CTweener>();
        var extra = Child(content, "Extra");
        extra.AddComponent<UiText>();
        screen.ExtraText = extra.AddComponent<CUiComponentText>();
        var player = content.AddComponent<ClipPlayer>();
        // With automatic play off, the clip runs only when the screen starts it, so its timing
        // counts from that moment and not from the object's creation.
        player.PlayAutomatically = false;
        player.Clip = new AnimationClip { Name = "clip", Length = ClipLength, WrapMode = ClipWrapMode.Once };
        screen.Animation = player;
        screen.AnimationSpeedMultiplier = SpeedMultiplier;
        return root;
    }

    private static GameObject Child(GameObject parent, string name) => MenuBasesWorld.Child(parent, name);
}
