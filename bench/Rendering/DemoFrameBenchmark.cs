using BenchmarkDotNet.Attributes;
using Selk.Client;
using Selk.Client.Demo;
using Selk.Platform.Testing;

namespace Selk.Bench.Rendering;

/// <summary>One client frame (input poll, demo scene, pass checks) on the null backends; it must allocate nothing.</summary>
[MemoryDiagnoser]
public class DemoFrameBenchmark
{
    private TestFramePump _pump = null!;
    private BackendLoopBinding _binding = null!;

    [GlobalSetup]
    public void Setup()
    {
        _pump = new TestFramePump();
        _binding = new BackendLoopBinding(_pump.Loop, ClientBackends.CreateHeadless(), new DemoScene(), null, null);
        _pump.Step(2);
    }

    [GlobalCleanup]
    public void Cleanup() => _binding.Dispose();

    [Benchmark]
    public void Frame() => _pump.Step();
}
