using BenchmarkDotNet.Attributes;
using Selk.Platform.Testing;
using Selk.Platform.Timing;

namespace Selk.Bench.Async;

/// <summary>One frame of a loop with a thousand update hooks registered on it.</summary>
[MemoryDiagnoser]
public class FrameLoopBench
{
    private TestFramePump _pump = null!;
    private readonly List<IDisposable> _registrations = [];

    [Params(1_000)]
    public int Handlers { get; set; }

    /// <summary>Sum the hooks write to, so they do real work.</summary>
    public long Counter { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        _pump = new TestFramePump();
        for (var i = 0; i < Handlers; i++)
        {
            _registrations.Add(_pump.Loop.Register(FramePhase.Update, () => Counter++, order: i % 7));
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }
    }

    /// <summary>Steps one frame through every phase.</summary>
    [Benchmark]
    public void StepOneFrame() => _pump.Step();
}
