/*
 * Builds a running world around one CMenuManager so that tests can open and close menus and read
 * back the order of events. The constructor hands LifeWorld a binding callback, registers a
 * template and a bundle entry per definition, subscribes to the bus, boots, switches the
 * synchronization context and then subscribes to the manager. Tests act on Manager, step frames
 * with Settle and compare Trace, or the shorter form that Moments makes of it. Templates, bus
 * handlers and manager handlers append to the same Trace list, so its order is the order of the
 * calls. Dispose puts the earlier synchronization context back.
 */
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine.Tests.Pools;
using ZelkorEngine.Tests.ZelkorFramework;

namespace ZelkorEngine.Tests.MenuManager;

/// <summary>
/// A booted world with the game's event system, a menu manager over a fake bundle manager and one template per
/// definition (a canvas menu with a fade, a trace part on an inactive child). Every moment is written into
/// <see cref="Trace"/>: the bus signal, the parts, then the manager's event with the active list. Async flows
/// resume through the loop's main-thread context while the world is in use.
/// </summary>
internal sealed class MenuWorld : IDisposable
{
    /// <summary>
    /// Maps a menu id to its definition's name, because signals carry only the id. An id without a
    /// definition throws on lookup, and of two definitions with one id the later name wins.
    /// </summary>
    private readonly Dictionary<int, string> _names = [];
    /// <summary>
    /// Read by a field initializer, so it holds the context from before the constructor body
    /// replaces it. Null is a valid value and is restored as such.
    /// </summary>
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;

    public MenuWorld(params MenuDefinition[] definitions)
        : this(false, definitions)
    {
    }

    /// <summary>A world that also holds the underlay service when <paramref name="withUnderlays"/> is set.</summary>
    public MenuWorld(bool withUnderlays, params MenuDefinition[] definitions)
    {
        // Bundles and Cts come from property initializers, which run before this body, so the
        // callback and the last argument can use them already.
        Life = new LifeWorld(
            c =>
            {
                Events = new GameObject("EventSystem").AddComponent<CEventSystem>();
                var managerObject = new GameObject("MenuManager");
                Manager = managerObject.AddComponent<CMenuManager>();
                MenusParent = new GameObject("Menus", withRectTransform: true).Transform;
                Manager.DefaultMenusParent = MenusParent;
                // The link made here has to equal the one registered with Bundles further down:
                // same number, same path. A definition named "A" gives "Menus/A.prefab" in both
                // places.
                Manager.MenuReferences = [.. definitions.Select(s => new CMenuManager.CMenuReference
                {
                    Id = s.Id,
                    BundleLink = new TestLink(5, $"Menus/{s.Name}.prefab"),
                    NonLazyInitialization = s.NonLazy,
                    LazyPreloadFromBundle = s.Preload,
                })];
                c.Bind<CEventSystem>().FromInstance(Events).AsSingle();
                c.Bind<ICtsProvider>().FromInstance(Cts).AsSingle();
                c.Bind<IMenuManager>().FromInstance(Manager).AsSingle();
                if (withUnderlays)
                {
                    var service = new GameObject("Underlays", withRectTransform: true);
                    var template = new GameObject("Underlay", withRectTransform: true);
                    template.Transform.SetParent(service.Transform, false);
                    template.AddComponent<CanvasGroup>();
                    template.AddComponent<CPooledObject>();
                    Underlays = service.AddComponent<CAlphaMenuUnderlay>();
                    Underlays.UnderlayTemplate = template.AddComponent<CMenuUnderlay>();
                    // Bound as NonLazy so the service is created without another object asking for
                    // it. Without withUnderlays this block is skipped and Underlays stays null.
                    c.Bind<CAlphaMenuUnderlay>().FromInstance(Underlays).AsSingle().NonLazy();
                }
            },
            Bundles);
        foreach (var definition in definitions)
        {
            _names[definition.Id] = definition.Name;
            var path = $"Menus/{definition.Name}.prefab";
            // Registered before the load on the next line, which asks for the same path. The
            // template is built by a callback that captures this definition.
            Life.World.Resources.RegisterTemplate(path, () => Template(definition));
            Bundles.Register(new TestLink(5, path), Life.World.Resources.LoadRequired<GameObject>(path).Transform);
        }

        // The bus handlers are attached before Boot, so signals sent while booting are traced too,
        // and after the loop above, so the names they look up exist. Moments relies on their form
        // of exactly three words.
        Life.Bus.Subscribe<CMenuOpenStartSignal>(s => Trace.Add($"{_names[s.MenuId]} sig openStart"));
        Life.Bus.Subscribe<CMenuOpenEndSignal>(s => Trace.Add($"{_names[s.MenuId]} sig openEnd"));
        Life.Bus.Subscribe<CMenuCloseStartSignal>(s => Trace.Add($"{_names[s.MenuId]} sig closeStart"));
        Life.Bus.Subscribe<CMenuCloseEndSignal>(s => Trace.Add($"{_names[s.MenuId]} sig closeEnd"));
        Life.Boot();
        SynchronizationContext.SetSynchronizationContext(Life.Pump.Loop.Context);
        // Manager is set by the binding callback, so it is first read here, after Boot. These
        // entries end with the active list as it stands when the event is raised.
        Manager.MenuOpenStart.Subscribe(m => Trace.Add($"{Name(m)} mgr openStart {Active()}"));
        Manager.MenuOpenEnd.Subscribe(m => Trace.Add($"{Name(m)} mgr openEnd {Active()}"));
        Manager.MenuCloseStart.Subscribe(m => Trace.Add($"{Name(m)} mgr closeStart {Active()}"));
        Manager.MenuCloseEnd.Subscribe(m => Trace.Add($"{Name(m)} mgr closeEnd {Active()}"));
    }

    public LifeWorld Life { get; }

    public FakeBundleManager Bundles { get; } = new();

    public TestCtsProvider Cts { get; } = new();

    public CEventSystem Events { get; private set; } = null!;

    public CMenuManager Manager { get; private set; } = null!;

    public CAlphaMenuUnderlay? Underlays { get; private set; }

    public Transform MenusParent { get; private set; } = null!;

    public List<string> Trace { get; } = [];

    /// <summary>
    /// The synchronization context belongs to a thread, so this has to run on the thread that built
    /// the world.
    /// </summary>
    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    public TestMenu Menu(int id) => Manager.GetMenu<TestMenu>(id);

    /// <summary>The active list by name, e.g. "[A,B]".</summary>
    public string Active() => "[" + string.Join(",", Manager.ActiveMenus.Select(Name)) + "]";

    /// <summary>Steps frames until no command runs (at most 200).</summary>
    public void Settle() => Life.Pump.StepUntil(() => !Manager.IsProcessingCommands, 200);

    /// <summary>
    /// The trace with every well-ordered moment folded into one entry "A openStart": signal, then the part (lock
    /// held at a start, released at an end), then the manager's event. Anything out of order stays as it was.
    /// </summary>
    public List<string> Moments()
    {
        // Builds a new list and leaves Trace as it is. Example: "A sig openStart", "A part
        // firstOpen L", "A part openStart L", "A mgr openStart [A]" become the single entry "A
        // openStart".
        var folded = new List<string>();
        for (var i = 0; i < Trace.Count; i++)
        {
            // Splitting on spaces means a menu name must not contain one: "My Menu sig openStart"
            // has four parts and would never be folded.
            var parts = Trace[i].Split(' ');
            // A complete moment needs at least two entries after the signal, and this bound also
            // keeps the reads at i + 1 and i + 2 inside the list.
            if (parts.Length == 3 && parts[1] == "sig" && i + 2 < Trace.Count)
            {
                var (menu, moment) = (parts[0], parts[2]);
                var lockState = moment.EndsWith("Start", StringComparison.Ordinal) ? "L" : "-";
                var part = $"{menu} part {moment} {lockState}";
                // The first opening puts one more part entry between the signal and "openStart".
                // With extra at 1 the later comparisons move down by one.
                var extra = moment == "openStart" && Trace[i + 1] == $"{menu} part firstOpen L" ? 1 : 0;
                // The manager's entry is compared only up to the space after the moment, so the
                // active list plays no role in folding. The bound is checked again because extra
                // can push the index past the end.
                if (Trace[i + 1 + extra] == part && i + 2 + extra < Trace.Count && Trace[i + 2 + extra].StartsWith($"{menu} mgr {moment} ", StringComparison.Ordinal))
                {
                    folded.Add($"{menu} {moment}");
                    // Skips the entries just folded; the loop's own i++ then passes the signal.
                    // With extra at 1 that is four entries in total.
                    i += 2 + extra;
                    continue;
                }
            }

            folded.Add(Trace[i]);
        }

        return folded;
    }

    private string Name(IMenu menu) => _names[menu.Id];

    private GameObject Template(MenuDefinition definition)
    {
        var root = new GameObject(definition.Name, withRectTransform: true);
        root.AddComponent<Canvas>();
        root.AddComponent<CGraphicRaycaster>();
        root.AddComponent<CanvasGroup>();
        root.AddComponent<CCanvasMenuActivator>();
        var menu = root.AddComponent<TestMenu>();
        menu.MenuId = definition.Id;
        menu.Label = definition.Name;
        menu.Write = Trace.Add;
        menu.RefuseEscape = definition.RefuseEscape;
        menu.UnderlayType = definition.Underlay;
        // Only a definition with a fade replaces the menu's strategies; otherwise they keep their
        // default.
        if (definition.Fade is { } fade)
        {
            menu.Strategies =
            [
                new CBlendMenuStrategy
                {
                    OpenAnim = new(AnimationCurve.Linear(0f, 0f, 1f, 1f), fade),
                    CloseAnim = new(AnimationCurve.Linear(0f, 1f, 1f, 0f), fade),
                },
                new CScaleBlendMenuStrategy(),
            ];
        }

        var child = new GameObject("content", withRectTransform: true);
        child.Transform.SetParent(root.Transform, false);
        // Switched off before the parts are added, so they join an object that is already
        // inactive.
        child.SetActive(false);
        var part = child.AddComponent<TracePart>();
        part.Label = definition.Name;
        part.Trace = Trace.Add;
        // Starts disabled, so that a test can tell whether something enabled it.
        child.AddComponent<AutoEnabledPart>().Enabled = false;
        return root;
    }
}
