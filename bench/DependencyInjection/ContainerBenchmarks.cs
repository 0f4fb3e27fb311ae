using BenchmarkDotNet.Attributes;
using Selk.Platform.DependencyInjection;

namespace Selk.Bench.DependencyInjection;

/// <summary>Builds a graph of 200 singles in a fresh container, and injects 1,000 objects with fields and an inject method.</summary>
[MemoryDiagnoser]
public class ContainerBenchmarks
{
    private const int GraphSize = 200;
    private const int ComponentCount = 1000;

    private Type[] _graph = [];
    private DiContainer _built = null!;
    private DiContainer _services = null!;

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
    }

    /// <summary>Binds 200 singles in a new container and resolves the last, which builds all of them.</summary>
    [Benchmark]
    public object ResolveGraphOf200Singles() => BindGraph().Resolve(_graph[^1]);

    /// <summary>Resolves the last of 200 singles that already exist.</summary>
    [Benchmark]
    public object ResolveBuiltSingle() => _built.Resolve(_graph[^1]);

    /// <summary>Injects 1,000 new components (three fields and an inject method each) with the injected-object callback set.</summary>
    [Benchmark]
    public int Inject1000Components()
    {
        var total = 0;
        for (var i = 0; i < ComponentCount; i++)
        {
            var component = new InjectedComponent();
            _services.Inject(component);
            total += component.Calls;
        }

        return total;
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
