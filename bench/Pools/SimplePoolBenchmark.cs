using BenchmarkDotNet.Attributes;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Testing;

namespace Selk.Bench.Pools;

/// <summary>Taking and giving back pooled objects once the pool holds enough of them; the goal is no allocation.</summary>
[MemoryDiagnoser]
public class SimplePoolBenchmark
{
    private readonly CPooledObject[] _taken = new CPooledObject[64];
    private TestFramePump _pump = null!;
    private World _world = null!;
    private CSimpleQuarnPool _pool = null!;

    /// <summary>How many instances are out at once.</summary>
    [Params(1, 64)]
    public int Batch { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _pump = new TestFramePump();
        _world = new World(_pump.Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        var framework = CZelkorFrameworkInvoker.EnsureExistence(_world);
        _pump.Step();

        var template = new GameObject("item");
        var pooled = template.AddComponent<CPooledObject>();
        template.AddComponent<BenchPoolPart>();
        var child = new GameObject("child");
        child.Transform.SetParent(template.Transform);
        child.AddComponent<BenchPoolPart>();

        var instantiator = new CZelkorInstantiator(framework, new CBundleManager(new CBundleManagerSettings(), [], new CFixedVersionProvider("1.0.0"), new CLogger(), new CMemoryBundleBackend(_pump.Loop.Tasks)), framework.ProjectContainer);
        _pool = CSimpleQuarnPool.Create(instantiator, pooled, new GameObject("pool").Transform);
        _pool.CreateItems(_taken.Length);
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    /// <summary>Takes a batch and gives each back by itself.</summary>
    [Benchmark]
    public int TakeAndReturn()
    {
        for (var i = 0; i < Batch; i++)
        {
            _taken[i] = _pool.Get();
        }

        for (var i = 0; i < Batch; i++)
        {
            _pool.Return(_taken[i]);
        }

        return _pool.UsedObjects.Count;
    }

    /// <summary>Takes a batch and gives it all back at once.</summary>
    [Benchmark]
    public int TakeAndReturnAll()
    {
        for (var i = 0; i < Batch; i++)
        {
            _pool.Get();
        }

        _pool.ReturnAll();
        return _pool.UsedObjects.Count;
    }
}
