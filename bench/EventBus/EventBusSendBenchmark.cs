using BenchmarkDotNet.Attributes;
using ZelkorEngine;

namespace Selk.Bench.EventBus;

/// <summary>One send to a hundred subscribers spread over a root and two child buses must allocate nothing once warm.</summary>
[MemoryDiagnoser]
public class EventBusSendBenchmark
{
    private readonly BenchSignal _signal = new();
    private CRootEventBus _root = null!;
    private int _received;

    /// <summary>Builds the bus tree with its subscribers and a veto-free preprocessor on each bus.</summary>
    [GlobalSetup]
    public void Setup()
    {
        _root = new CRootEventBus();
        IEventBus[] buses = [_root, new CChildEventBus(_root), new CChildEventBus(_root)];
        for (var i = 0; i < 100; i++)
        {
            buses[i % buses.Length].Subscribe<BenchSignal>(OnSignal);
        }

        foreach (var bus in buses)
        {
            bus.AddSingleSignalPreprocessor(new PassPreprocessor());
        }

        _root.Send(_signal);
    }

    /// <summary>One send through the whole tree.</summary>
    [Benchmark]
    public int SendToHundredSubscribers()
    {
        _root.Send(_signal);
        return _received;
    }

    private void OnSignal(BenchSignal signal) => _received++;
}
