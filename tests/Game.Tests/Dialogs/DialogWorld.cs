/*
 * Boots a small game world for dialog tests and gives them the means to drive and observe it. The
 * constructor's order matters: world and scene first, then the menu manager and part templates,
 * then the project template whose bindings hand out these same objects, and only then the
 * framework start. Trace is subscribed after the boot, so it holds nothing from the start-up
 * itself. Tests then send requests on Bus, advance time through Pump or Settle, click buttons
 * directly, and read Trace, Recorder or the menus. Dispose must run, because the constructor
 * replaces the thread's synchronization context.
 */
using System.Numerics;
using Application.Render;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using UI.Dialogs;
using UI.Menus;
using UI.RelevantCurrencies;
using UI.TrayIcons;
using ZelkorEngine;

namespace Game.Tests.Dialogs;

/// <summary>
/// A booted world with the menu manager, the three game dialog menus (each fading over <see cref="Fade"/> s), the
/// dialog router and analytics, and part templates: plain text (placed off-centre at (40, 20)), a part without blur,
/// and the single, single-with-close, two-button and yes/no layouts. HUD and blur signals go into <see cref="Trace"/>.
/// </summary>
internal sealed class DialogWorld : IDisposable
{
    /// <summary>
    /// Tests read the input lock one frame into an opening and a closing, so a fade that ends
    /// within a single frame could change what they see.
    /// </summary>
    public const float Fade = 0.1f;

    /// <summary>
    /// Field initializers run before the constructor body, so this holds the context from before
    /// the constructor installs the pump's own. Dispose puts it back.
    /// </summary>
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;

    public DialogWorld()
    {
        // Attached before the world is created, so warnings raised during the boot are kept too.
        // An exception's message takes precedence over the log text.
        Pump.Loop.Log.MessageLogged += (level, message, exception) =>
        {
            if (level >= Selk.Platform.Logging.LogLevel.Warning)
                Errors.Add(exception?.Message ?? message);
        };
        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        Events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        Manager = new GameObject("MenuManager").AddComponent<global::UI.Menus.Routing.CMenuManager>();
        Manager.DefaultMenusParent = new GameObject("Menus", withRectTransform: true).Transform;
        Manager.MenuReferences =
        [
            Reference<CMenuErrorDialog>(EMenuId.ErrorDialog, "Menus/ErrorDialog"),
            Reference<CMenuIngameDialog>(EMenuId.InGameDialog, "Menus/InGameDialog"),
            Reference<CMenuIngameOverlayDialog>(EMenuId.InGameOverlayDialog, "Menus/InGameOverlayDialog"),
        ];
        UpperHolder = new GameObject("UpperHolder", withRectTransform: true).AddComponent<CRelevantCurrenciesUpperHolder>();
        // Each template is registered and loaded on the spot, which is why the world must exist by
        // now.
        ContentFactory.Templates = [PlainTextTemplate(), PartTemplate<NoBlurContent>("NoBlur", null)];
        ButtonsFactory.Templates =
        [
            SingleTemplate<CDialogSingleButtonLayout>("Single"), SingleTemplate<CDialogSingleWithCloseButtonLayout>("SingleWithClose"),
            TwoTemplate<CDialogTwoButtonLayout>("Two"), TwoTemplate<CDialogTwoButtonWithCloseLayout>("TwoWithClose"), YesNoTemplate(),
        ];
        // The delegate runs when the template is loaded, not here. It reads Events, Manager and
        // UpperHolder, so these must be assigned before the framework starts.
        World.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            // InstallBindings skips a null delegate, so an installer that ran before this
            // assignment would bind nothing.
            root.AddComponent<DialogTestInstaller>().Bindings = c =>
            {
                c.Bind<IEventBus>().FromInstance(Bus).AsSingle();
                c.Bind<IBundleManager>().FromInstance(new ZelkorEngine.Testing.CResourceTemplateBundles(World)).AsSingle();
                c.Bind<CZelkorInstantiator>().AsSingle();
                c.Bind<ICtsProvider>().FromInstance(Cts).AsSingle();
                c.Bind<CEventSystem>().FromInstance(Events).AsSingle();
                c.Bind<IMenuManager>().FromInstance(Manager).AsSingle();
                c.Bind<CDialogContentFactory>().FromInstance(ContentFactory).AsSingle();
                c.Bind<CDialogButtonsFactory>().FromInstance(ButtonsFactory).AsSingle();
                c.Bind<CRelevantCurrenciesUpperHolder>().FromInstance(UpperHolder).AsSingle();
                // One recorder serves both interfaces, so events and exception reports land in a
                // single ordered list.
                c.Bind<ICrashlytics>().FromInstance(Recorder).AsSingle();
                c.Bind<ServiceEngine.Analytics.IAnalytics>().FromInstance(Recorder).AsSingle();
                c.Bind<IExitAppHandler>().FromInstance(new GameObject("ExitApp").AddComponent<CExitAppHandler>()).AsSingle();
                c.Bind<Application.GameModes.IGameModeManager>().FromInstance(new Game.Tests.RelevantCurrencies.FixedModeManager()).AsSingle();
                c.Bind<Infrastructure.Shop.COwnedEntityChangeHandler>().AsSingle();
                c.Bind<ITranslation>().FromInstance(new Selk.Game.Tests.Translation.KeyRecordingTranslation()).AsSingle();
                // NonLazy builds it along with the container instead of on first request, so it
                // exists before a test sends its first dialog.
                c.Bind<CMenuAnalytics>().AsSingle().NonLazy();
            };
            return root;
        });
        // Comes after the project template is registered; the step that follows gives the new
        // objects a first frame.
        CZelkorFrameworkInvoker.EnsureExistence(World);
        Pump.Step();
        // Awaits started by the test from here on resume on the pump's loop, so they advance only
        // as frames are stepped, which keeps the timing under the test's control.
        SynchronizationContext.SetSynchronizationContext(Pump.Loop.Context);
        Bus.Subscribe<CHudHideSignal>(s => Trace.Add($"hud hide {s.Locker.Name}"));
        Bus.Subscribe<CHudShowSignal>(s => Trace.Add($"hud show {s.Locker.Name}"));
        // Prints the requester's type name, whereas the HUD lines above print the locker's own
        // Name.
        Bus.Subscribe<CAddBlurredRenderRequesterSignal>(s => Trace.Add($"blur add {s.Requester.GetType().Name}"));
        Bus.Subscribe<CRemoveBlurredRenderRequesterSignal>(s => Trace.Add($"blur remove {s.Requester.GetType().Name}"));
        Bus.Subscribe<CDialogRequestReplacedSignal>(s => Trace.Add($"replaced {Describe(s.Content)}"));
        // Records close signals from buttons and those a test sends on Bus itself alike.
        Bus.Subscribe<CSignalCloseDialog>(_ => Trace.Add("close request"));
    }

    public TestFramePump Pump { get; } = new();

    public World World { get; }

    public CRootEventBus Bus { get; } = new();

    public TestCts Cts { get; } = new();

    public CEventSystem Events { get; }

    public CMenuManager Manager { get; }

    public CRelevantCurrenciesUpperHolder UpperHolder { get; }

    public CDialogContentFactory ContentFactory { get; } = new();

    public CDialogButtonsFactory ButtonsFactory { get; } = new();

    public DialogRecorder Recorder { get; } = new();

    public List<string> Trace { get; } = [];

    /// <summary>Warnings and errors of the world's log.</summary>
    public List<string> Errors { get; } = [];

    public CMenuIngameDialog InGame => Manager.GetMenu<CMenuIngameDialog>((int)EMenuId.InGameDialog);

    public CMenuErrorDialog Error => Manager.GetMenu<CMenuErrorDialog>((int)EMenuId.ErrorDialog);

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    /// <summary>Sends a dialog request.</summary>
    public void Request(IDialogContentData content, IDialogButtonsData buttons, params EDialogTag[] tags) =>
        Bus.Send(new COpenDialogSignal(content, buttons, tags.Length == 0 ? [EDialogTag.None] : tags));

    /// <summary>Steps frames until no menu command runs (at most 200), then two more for the frame waits.</summary>
    public void Settle()
    {
        Pump.StepUntil(() => !Manager.IsProcessingCommands, 200);
        Pump.Step(2);
    }

    /// <summary>Clicks a button as the pointer would.</summary>
    public void Click(CUiButton button) => button.OnPointerClick(new PointerEventData(Events));

    /// <summary>The part of type <typeparamref name="T"/> the menu shows now.</summary>
    public static T Shown<T>(CMenuIngameDialog menu)
        where T : class => menu.ActiveButtons as T ?? menu.ActiveContent?.Content as T ?? throw new InvalidOperationException($"no {typeof(T).Name} shown");

    /// <summary>
    /// Plain text is named by its header, as in "replaced First"; other content falls back to its
    /// type name, such as NoBlurContentData.
    /// </summary>
    public static string Describe(IDialogContentData content) => content is CDialogPlainTextContentData plain ? plain.HeaderText : content.GetType().Name;

    /// <summary>
    /// Registers a menu template and returns the reference that ties its id to it. The same path is
    /// used for both, since the bundle link finds the template by that path.
    /// </summary>
    private CMenuManager.CMenuReference Reference<TMenu>(EMenuId id, string path)
        where TMenu : CMenuDialog<TMenu>, new()
    {
        World.Resources.RegisterTemplate(path, () =>
        {
            var root = new GameObject(path, withRectTransform: true);
            root.AddComponent<Canvas>();
            root.AddComponent<CGraphicRaycaster>();
            root.AddComponent<CanvasGroup>();
            root.AddComponent<CCanvasMenuActivator>();
            root.AddComponent<CTweenToTrayMenuToIcon>();
            var menu = root.AddComponent<TMenu>();
            menu.Panel = (RectTransform)Child(root, "Panel").Transform;
            menu.ContentHolder = Child(root, "Content").Transform;
            menu.ButtonsHolder = Child(root, "Buttons").Transform;
            // Both curves run over time 0 to 1 and last Fade seconds; opening goes from value 0 to
            // 1, closing from 1 to 0.
            menu.Strategies =
            [
                new CBlendMenuStrategy
                {
                    OpenAnim = new(AnimationCurve.Linear(0f, 0f, 1f, 1f), Fade),
                    CloseAnim = new(AnimationCurve.Linear(0f, 1f, 1f, 0f), Fade),
                },
            ];
            root.AddComponent<CMenuDialogBackgroundBlurTrigger>();
            return root;
        });
        return new CMenuManager.CMenuReference { Id = (int)id, BundleLink = new CBundleLink(1, path) };
    }

    /// <summary>
    /// Registers the builder, loads the result and returns the component on its root. The builder
    /// must add a T to the root itself, not to a child, because GetComponent does not search
    /// children and a null would be returned as if it were a template.
    /// </summary>
    public T Template<T>(string path, Func<GameObject> build)
        where T : Component
    {
        World.Resources.RegisterTemplate(path, build);
        return World.Resources.LoadRequired<GameObject>(path).GetComponent<T>()!;
    }

    private CDialogContentBase PlainTextTemplate() => Template<CDialogPlainTextContent>("Parts/PlainText", () =>
    {
        var root = new GameObject("PlainText", withRectTransform: true);
        var rect = (RectTransform)root.Transform;
        // The size and the offset below are the numbers the panel test expects, 500 by 300 at (40,
        // 20), so change them together.
        rect.SizeDelta = new Vector2(500f, 300f);
        rect.LocalPosition = new Vector3(40f, 20f, 0f);
        var part = root.AddComponent<CDialogPlainTextContent>();
        part.Header = Text(root, "Header");
        part.TextContent = Text(root, "Body");
        return root;
    });

    /// <summary>
    /// The size of 300 by 200 differs from the plain text part, so a test can tell whose size the
    /// panel took. A null configure leaves the part as created.
    /// </summary>
    private CDialogContentBase PartTemplate<T>(string name, Action<T>? configure)
        where T : CDialogContentBase, new() => Template<T>("Parts/" + name, () =>
    {
        var root = new GameObject(name, withRectTransform: true);
        ((RectTransform)root.Transform).SizeDelta = new Vector2(300f, 200f);
        var part = root.AddComponent<T>();
        configure?.Invoke(part);
        return root;
    });

    private CDialogButtonsBase SingleTemplate<T>(string name)
        where T : CDialogSingleButtonLayout, new() => Template<T>("Parts/" + name, () =>
    {
        var root = new GameObject(name, withRectTransform: true);
        var layout = root.AddComponent<T>();
        var (button, text, swapper) = Button(root, "Button");
        layout.Button = button;
        layout.ButtonText = text;
        layout.ButtonSpriteSwapper = swapper;
        // SingleTemplate also builds the derived layout, and only that one has a close button to
        // fill.
        if (layout is CDialogSingleWithCloseButtonLayout withClose)
            withClose.CloseButton = Button(root, "Close").Button;
        return root;
    });

    private CDialogButtonsBase TwoTemplate<T>(string name)
        where T : CDialogTwoButtonLayout, new() => Template<T>("Parts/" + name, () =>
    {
        var root = new GameObject(name, withRectTransform: true);
        var layout = root.AddComponent<T>();
        layout.LeftButton = Button(root, "Left").Button;
        layout.RightButton = Button(root, "Right").Button;
        // The same scheme as for the single layouts: the close button exists only when T is the
        // derived type.
        if (layout is CDialogTwoButtonWithCloseLayout withClose)
            withClose.CloseButton = Button(root, "Close").Button;
        return root;
    });

    private CDialogButtonsBase YesNoTemplate() => Template<CDialogYesNoButtonLayout>("Parts/YesNo", () =>
    {
        var root = new GameObject("YesNo", withRectTransform: true);
        var layout = root.AddComponent<CDialogYesNoButtonLayout>();
        layout.YesButton = Button(root, "Yes").Button;
        layout.NoButton = Button(root, "No").Button;
        return root;
    });

    /// <summary>A button with an image, three looks (sprites of widths 1 to 3) and a text inside.</summary>
    public static (CUiButton Button, CUiComponentText Text, CUiButtonSpriteSwapper Swapper) Button(GameObject parent, string name)
    {
        var obj = Child(parent, name);
        obj.AddComponent<Image>();
        obj.AddComponent<CUiComponentImage>();
        var button = obj.AddComponent<CUiButton>();
        var swapper = obj.AddComponent<CUiButtonSpriteSwapper>();
        // Indexes 0 to 2 are the looks the colour test picks from; a colour with a higher number
        // would need more entries here.
        swapper.Sprites = [.. Enumerable.Range(0, 3).Select(i => new SSpriteSet(LookSprite(i), default))];
        return (button, Text(obj, "Label"), swapper);
    }

    /// <summary>
    /// Each call makes a new sprite, so reference comparison tells looks apart. The texture is 1 +
    /// index wide, 3 for index 2, while the sprite itself covers just one pixel of it.
    /// </summary>
    private static Sprite LookSprite(int index) => Sprite.Create(new Texture2D(1 + index, 1), new Rect(0, 0, 1, 1), new Vector2(0.5f, 0.5f));

    private static CUiComponentText Text(GameObject parent, string name)
    {
        var obj = Child(parent, name);
        obj.AddComponent<UiText>();
        return obj.AddComponent<CUiComponentText>();
    }

    /// <summary>
    /// Passing false keeps the child's local values instead of its world position, so it starts at
    /// zero offset from its parent wherever the parent stands.
    /// </summary>
    public static GameObject Child(GameObject parent, string name)
    {
        var obj = new GameObject(name, withRectTransform: true);
        obj.Transform.SetParent(parent.Transform, false);
        return obj;
    }
}
