/*
 * Builds a scene in which a menu manager can open two full-screen menus from templates registered
 * in the world's resources. Build first registers the menu templates, then makes the canvases, the
 * event system, the manager and the underlay, and registers a project template whose installer
 * binds those same objects. The driver receives the manager, and the framework is brought up last.
 * RegisterTemplate, Canvas, Child and Stretch supply the layout for these steps.
 */
using System.Numerics;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// The menus showcase: a bright backdrop, and two sample menus opened one after the other through the menu
/// manager's queue, each fading in over the dark underlay, which moves from under the first to under the second.
/// </summary>
internal sealed class MenusScene : IClientScene
{
    /// <summary>Colour of the backdrop behind the menus.</summary>
    internal static readonly Color BackdropColor = new(0.95f, 0.75f, 0.25f);

    /// <summary>Colour of the first menu's panel.</summary>
    internal static readonly Color FirstPanelColor = new(0.20f, 0.55f, 0.95f);

    /// <summary>Colour of the second menu's panel.</summary>
    internal static readonly Color SecondPanelColor = new(0.35f, 0.85f, 0.40f);

    /// <summary>The two panels in reference units from the bottom-left (1890 × 900).</summary>
    internal static readonly (Rect First, Rect Second) Panels = (new Rect(150f, 150f, 600f, 500f), new Rect(1000f, 250f, 600f, 500f));

    /// <summary>Seconds of each menu's fade; slow, so that a screenshot can catch the first one halfway.</summary>
    internal const float MenuFadeSeconds = 1f;

    /// <summary>Seconds of the underlay's fade.</summary>
    internal const float UnderlayFadeSeconds = 1.5f;

    /// <inheritdoc />
    public Color Background => BackdropColor;

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        var world = context.World;
        RegisterTemplate(world, 1, "FirstMenu", FirstPanelColor, Panels.First);
        RegisterTemplate(world, 2, "SecondMenu", SecondPanelColor, Panels.Second);

        var backdrop = Canvas("Backdrop", 0);
        Stretch(Child(backdrop, "Backdrop Image")).GameObject.AddComponent<Image>().Color = BackdropColor;
        // Sorting order 10 against the backdrop's 0 keeps the menus in front of it.
        var menusRoot = Canvas("Menus", 10);
        menusRoot.GameObject.AddComponent<CGraphicRaycaster>();

        var events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        var manager = new GameObject("MenuManager").AddComponent<CMenuManager>();
        manager.DefaultMenusParent = menusRoot;
        // Each entry must agree with a RegisterTemplate call above: the same menu id, and a path
        // equal to "Menus/" plus the name, as id 2 goes with "Menus/SecondMenu". Both links share
        // bundle id 1, so the path alone tells them apart.
        manager.MenuReferences =
        [
            new CMenuManager.CMenuReference { Id = 1, BundleLink = new CBundleLink(1, "Menus/FirstMenu") },
            new CMenuManager.CMenuReference { Id = 2, BundleLink = new CBundleLink(1, "Menus/SecondMenu") },
        ];
        var underlays = Child(menusRoot, "Underlays");
        Stretch(underlays);
        // The underlay template is a child of the object that carries its service and fills it,
        // and so covers the whole menus canvas.
        var underlayTemplate = Stretch(Child(underlays, "Underlay"));
        underlayTemplate.GameObject.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 1f);
        underlayTemplate.GameObject.AddComponent<CanvasGroup>();
        underlayTemplate.GameObject.AddComponent<CPooledObject>();
        var underlayService = underlays.GameObject.AddComponent<CAlphaMenuUnderlay>();
        var underlay = underlayTemplate.GameObject.AddComponent<CMenuUnderlay>();
        underlay.BlendDuration = UnderlayFadeSeconds;
        underlayService.UnderlayTemplate = underlay;

        // The factory captures the event system, the manager and the underlay service, so they
        // have to be created before this registration.
        world.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            root.AddComponent<MenusShowcaseInstaller>().Bindings = c =>
            {
                c.Bind<IEventBus>().FromInstance(new CRootEventBus()).AsSingle();
                // Works over the same world the menu templates were registered in, which is how
                // the manager's links can lead to them.
                c.Bind<IBundleManager>().FromInstance(new ZelkorEngine.Testing.CResourceTemplateBundles(world)).AsSingle();
                c.Bind<CZelkorInstantiator>().AsSingle();
                c.Bind<ICtsProvider>().FromInstance(new ShowcaseCtsProvider()).AsSingle();
                c.Bind<CEventSystem>().FromInstance(events).AsSingle();
                c.Bind<IMenuManager>().FromInstance(manager).AsSingle();
                // NonLazy has the container resolve the service at start-up, even if nothing asks
                // for it; the other bindings wait for a request.
                c.Bind<CAlphaMenuUnderlay>().FromInstance(underlayService).AsSingle().NonLazy();
            };
            return root;
        });
        new GameObject("Driver").AddComponent<MenusShowcaseDriver>().Manager = manager;
        // Kept last so that the project template, the manager and the driver are all in place when
        // the framework comes up.
        CZelkorFrameworkInvoker.EnsureExistence(world);
    }

    /// <summary>
    /// Registers a factory rather than a finished object, so the menu is built by the lambda when
    /// it is run, with its own strategy instance. The id and name given here are copied onto the
    /// menu and must match the manager's reference.
    /// </summary>
    private static void RegisterTemplate(Selk.Platform.Scenes.World world, int id, string name, Color color, Rect panel)
    {
        world.Resources.RegisterTemplate("Menus/" + name, () =>
        {
            var root = new GameObject(name, withRectTransform: true);
            Stretch((RectTransform)root.Transform);
            root.AddComponent<Canvas>();
            root.AddComponent<CGraphicRaycaster>();
            root.AddComponent<CanvasGroup>();
            root.AddComponent<CCanvasMenuActivator>();
            var menu = root.AddComponent<ShowcaseMenu>();
            menu.MenuId = id;
            menu.MenuName = name;
            menu.Strategies = [new CBlendMenuStrategy { OpenAnim = new(CBlendMenuStrategy.CMenuAnim.Rising(), MenuFadeSeconds) }];
            var rect = Child((RectTransform)root.Transform, "Panel");
            // With anchors and pivot all at the bottom-left, the panel's X and Y are plain offsets
            // from that corner. The first panel spans x 150 to 750 and the second 1000 to 1600, so
            // they stand 250 units apart and both stay visible side by side.
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
            rect.AnchoredPosition = new Vector2(panel.X, panel.Y);
            rect.SizeDelta = new Vector2(panel.Width, panel.Height);
            rect.GameObject.AddComponent<Image>().Color = color;
            return root;
        });
    }

    private static RectTransform Canvas(string name, int order)
    {
        var obj = new GameObject(name, withRectTransform: true);
        obj.AddComponent<Canvas>().SortingOrder = order;
        obj.AddComponent<CanvasScaler>().MatchWidthOrHeight = CanvasScaler.MenuMatch;
        return (RectTransform)obj.Transform;
    }

    private static RectTransform Child(RectTransform parent, string name)
    {
        var rect = (RectTransform)new GameObject(name, withRectTransform: true).Transform;
        // Passing false keeps the local values instead of the world position, so the new rect is
        // laid out relative to its parent.
        rect.SetParent(parent, false);
        return rect;
    }

    /// <summary>
    /// Makes the rect match its parent and follow its size: the anchors sit on the parent's
    /// opposite corners and zero offsets leave no margin. Returns the same rect so that calls can
    /// be chained.
    /// </summary>
    private static RectTransform Stretch(RectTransform rect)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
        return rect;
    }
}
