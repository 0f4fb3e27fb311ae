/*
 * Measures how long a menu takes to pass through the manager's command queue, from an open request
 * followed at once by a close until the manager reports that it is idle. Setup builds a world on a
 * hand-stepped loop, registers factories for the menu and the project context, and shares one
 * manager between the container bindings and the benchmark. Each invocation only issues two
 * commands and pumps frames, so the frames a fade needs are part of the measured cost.
 */
using BenchmarkDotNet.Attributes;
using Selk.Client.Scenes;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Selk.Bench.Menus;

/// <summary>One open and one close of a menu through the manager's queue, on the test clock, without a strategy and with a 0.25 s fade.</summary>
[MemoryDiagnoser]
public class MenuQueueBenchmark
{
    private TestFramePump _pump = null!;
    private World _world = null!;
    private CMenuManager _manager = null!;
    /// <summary>
    /// The context found on the thread before setup replaced it, kept so that cleanup can put it
    /// back.
    /// </summary>
    private SynchronizationContext? _previous;

    /// <summary>Whether the menu fades (0.25 s each way) or opens and closes inside the call.</summary>
    [Params(false, true)]
    public bool WithFade { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _pump = new TestFramePump();
        _world = new World(_pump.Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        // The factory reads WithFade when it runs; BenchmarkDotNet sets the parameter before the
        // global setup, so each case builds its menu with the matching strategy list.
        _world.Resources.RegisterTemplate("Menus/Bench", () =>
        {
            var root = new GameObject("Bench", withRectTransform: true);
            root.AddComponent<Canvas>();
            root.AddComponent<CGraphicRaycaster>();
            root.AddComponent<CanvasGroup>();
            root.AddComponent<CCanvasMenuActivator>();
            var menu = root.AddComponent<ShowcaseMenu>();
            menu.MenuId = 1;
            menu.MenuName = "Bench";
            menu.Strategies = WithFade ? [new CBlendMenuStrategy()] : [];
            return root;
        });
        var events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        // Created outside the project factory so that the installer's closure binds this very
        // instance, the one the benchmark drives.
        _manager = new GameObject("MenuManager").AddComponent<CMenuManager>();
        _manager.DefaultMenusParent = new GameObject("Menus", withRectTransform: true).Transform;
        // The id must match the menu's MenuId and the argument of the manager calls, and the path
        // must match the template registered above.
        _manager.MenuReferences = [new CMenuManager.CMenuReference { Id = 1, BundleLink = new CBundleLink(1, "Menus/Bench") }];
        _world.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            root.AddComponent<MenusShowcaseInstaller>().Bindings = c =>
            {
                c.Bind<IEventBus>().FromInstance(new CRootEventBus()).AsSingle();
                c.Bind<IBundleManager>().FromInstance(new ZelkorEngine.Testing.CResourceTemplateBundles(_world)).AsSingle();
                c.Bind<CZelkorInstantiator>().AsSingle();
                c.Bind<ICtsProvider>().FromInstance(new ShowcaseCtsProvider()).AsSingle();
                c.Bind<CEventSystem>().FromInstance(events).AsSingle();
                c.Bind<IMenuManager>().FromInstance(_manager).AsSingle();
            };
            return root;
        });
        CZelkorFrameworkInvoker.EnsureExistence(_world);
        _pump.Step();
        _previous = SynchronizationContext.Current;
        // From here on, awaits that capture the current context post their continuations to the
        // loop.
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
        // Asks for the menu once, so that first-request work falls in setup and not in a measured
        // call.
        _manager.GetMenu<IMenu>(1);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        SynchronizationContext.SetSynchronizationContext(_previous);
        _world.Dispose();
    }

    [Benchmark]
    public int OpenAndClose()
    {
        _manager.OpenMenu(1);
        _manager.CloseMenu(1);
        // Waits for the queue to drain, so one invocation's commands don't run into the next
        // one's.
        return _pump.StepUntil(() => !_manager.IsProcessingCommands, 200);
    }
}
