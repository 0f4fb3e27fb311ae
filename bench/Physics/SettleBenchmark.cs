using BenchmarkDotNet.Attributes;

namespace Selk.Bench.Physics;

/// <summary>Settling a freshly spawned heap of 300 boxes by script stepping, as a level start does.</summary>
[MemoryDiagnoser]
public class SettleBenchmark
{
    private PhysicsBenchScene _scene = null!;

    [Params(300)]
    public int Bodies { get; set; }

    [IterationSetup]
    public void Spawn()
    {
        _scene = new PhysicsBenchScene();
        _scene.SpawnHeap(Bodies);
    }

    [IterationCleanup]
    public void Cleanup() => _scene.Dispose();

    /// <summary>Runs the settling batches; returns the steps it took.</summary>
    [Benchmark]
    public int SettleHeap() => _scene.Settle();
}
