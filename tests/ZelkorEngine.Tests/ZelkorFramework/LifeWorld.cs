/*
 * Builds the world the lifecycle tests run in. The constructor loads a blank scene and registers
 * the project template; Boot then creates the framework and steps one frame, after which Framework
 * and Project can be used. Probes write their hooks to one shared journal, and the log is
 * collected beside it.
 */
using Selk.Platform.DependencyInjection;
using Selk.Platform.Logging;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ZelkorEngine.Tests.Support;

namespace ZelkorEngine.Tests.ZelkorFramework;

/// <summary>A headless world whose project context binds the bus, the bundle manager and an instantiator, with a shared journal.</summary>
internal sealed class LifeWorld
{
    public LifeWorld(Action<DiContainer>? project = null, IBundleManager? bundles = null)
    {
        Pump = new TestFramePump();
        Pump.Loop.Log.MessageLogged += (level, message, exception) =>
        {
            // Warnings are collected too, so an empty list means neither was logged. An
            // exception's own message is preferred to the logged text.
            if (level >= LogLevel.Warning)
            {
                Errors.Add(exception?.Message ?? message);
            }
        };
        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        World.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            // Runs when the template is built, after the constructor. The caller's bindings come
            // last, once the defaults are in place.
            root.AddComponent<LambdaInstaller>().Install = c =>
            {
                c.Bind<IEventBus>().FromInstance(Bus).AsSingle();
                c.Bind<IBundleManager>().FromInstance(bundles ?? new StubBundleManager()).AsSingle();
                c.Bind<CZelkorInstantiator>().AsSingle();
                c.Bind<List<string>>().FromInstance(Journal).AsSingle();
                project?.Invoke(c);
            };
            return root;
        });
    }

    public TestFramePump Pump { get; }

    public World World { get; }

    public CRootEventBus Bus { get; } = new();

    public List<string> Journal { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>
    /// Null until Boot has run, so reading Project before that throws.
    /// </summary>
    public CZelkorFramework Framework { get; private set; } = null!;

    public DiContainer Project => Framework.ProjectContainer;

    /// <summary>Creates the framework object and steps the frame in which it starts.</summary>
    public LifeWorld Boot()
    {
        Framework = CZelkorFrameworkInvoker.EnsureExistence(World);
        Pump.Step();
        return this;
    }

    /// <summary>Registers a scene whose root carries a scene context with <paramref name="install"/> and the given objects.</summary>
    public void RegisterScene(string name, Action<DiContainer>? install, Action<Scene> build)
    {
        World.Scenes.Register(name, scene =>
        {
            // A null install leaves out the scene context altogether, whereas an empty action
            // still gives the scene its own.
            if (install is not null)
            {
                var root = new GameObject("context");
                root.AddComponent<SceneContext>();
                root.AddComponent<LambdaInstaller>().Install = install;
            }

            build(scene);
        });
    }

    public T Add<T>(GameObject obj, string name)
        where T : Probe, new()
    {
        var probe = obj.AddComponent<T>();
        // Name and journal are set as soon as the component exists, so its later entries read like
        // "a.inject".
        probe.Label = name;
        probe.Journal = Journal;
        return probe;
    }
}
