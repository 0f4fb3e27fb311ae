using BenchmarkDotNet.Attributes;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;

namespace Selk.Bench.DependencyInjection;

/// <summary>Builds a graph of 200 singles in a fresh container, and injects 1,000 scene components with fields and an inject method.</summary>
[MemoryDiagnoser]
public class ContainerBenchmarks
{
    private const int GraphSize = 200;
    private const int ComponentCount = 1000;

    private Type[] _graph = [];
    private DiContainer _built = null!;
    private DiContainer _services = null!;
    private GameObject _sceneRoot = null!;
    private readonly List<InjectedBehaviour> _components = [];

    /// <summary>Makes the 200 node types (each needs the one before it and the root) and warms their plans.</summary>
    [GlobalSetup]
    public void Setup()
    {
        _graph = new Type[GraphSize];
        _graph[0] = typeof(GraphRoot);
        for (var i = 1; i < GraphSize; i++)
        {
            _graph[i] = typeof(GraphNode<>).MakeGenericType(_graph[i - 1]);
        }

        _built = BindGraph();
        _built.Resolve(_graph[^1]);

        _services = new DiContainer();
        _services.Bind<GraphRoot>().AsSingle();
        _services.Bind<FirstService>().AsSingle();
        _services.Bind<SecondService>().AsSingle();
        _services.InjectedObjectCallback = static (_, _) => { };

        var world = new World(new TestFramePump().Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _sceneRoot = new GameObject("Root");
        for (var i = 0; i < ComponentCount / 10; i++)
        {
            var child = new GameObject($"Child {i}");
            child.Transform.SetParent(_sceneRoot.Transform, false);
            for (var c = 0; c < 10; c++)
            {
                _components.Add(child.AddComponent<InjectedBehaviour>());
            }
        }
    }

    /// <summary>Binds 200 singles in a new container and resolves the last, which builds all of them.</summary>
    [Benchmark]
    public object ResolveGraphOf200Singles() => BindGraph().Resolve(_graph[^1]);

    /// <summary>Resolves the last of 200 singles that already exist.</summary>
    [Benchmark]
    public object ResolveBuiltSingle() => _built.Resolve(_graph[^1]);

    /// <summary>Injects the 1,000 components under one scene object (three fields and an inject method each), as a scene crawl does.</summary>
    [Benchmark]
    public int Inject1000Components()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            // Forget the previous round's injection so every round injects all of them again.
            ((IInjectionMark)_components[i]).InjectedByContainer = false;
        }

        _services.InjectGameObject(_sceneRoot);
        return _components[^1].Calls;
    }

    private DiContainer BindGraph()
    {
        var container = new DiContainer();
        for (var i = 0; i < _graph.Length; i++)
        {
            container.Bind(_graph[i]).AsSingle();
        }

        return container;
    }
}
