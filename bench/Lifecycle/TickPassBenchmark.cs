using BenchmarkDotNet.Attributes;
using Selk.Platform.Testing;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Selk.Bench.Lifecycle;

/// <summary>One tick pass over a thousand registered tickables; it must not allocate.</summary>
[MemoryDiagnoser]
public class TickPassBenchmark
{
    private CTickableManager _manager = null!;
    private TestFramePump _pump = null!;

    [Params(1_000)]
    public int Tickables { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _pump = new TestFramePump();
        _manager = new CTickableManager(_pump.Loop.Time, new CLogger());
        for (var i = 0; i < Tickables; i++)
        {
            _manager.Add(new CountingTickable());
        }

        // Registered in an earlier frame, so every tickable is ticked.
        _pump.Step();
    }

    [Benchmark]
    public void TickPass() => _manager.Tick();
}
