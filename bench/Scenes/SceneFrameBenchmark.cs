using BenchmarkDotNet.Attributes;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;

namespace Selk.Bench.Scenes;

/// <summary>One frame of a scene holding a thousand objects, each with an updating behaviour.</summary>
[MemoryDiagnoser]
public class SceneFrameBenchmark
{
    private TestFramePump _pump = null!;
    private World _world = null!;

    [Params(1_000)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _pump = new TestFramePump();
        _world = new World(_pump.Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        for (var i = 0; i < Objects; i++)
        {
            new GameObject($"item {i}").AddComponent<UpdatingItem>();
        }

        // Past the first frames every behaviour has started; what is left is the steady state.
        _pump.Step(3);
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    /// <summary>Steps one frame: updates, late updates, clean-up and the other phases.</summary>
    [Benchmark]
    public void StepOneFrame() => _pump.Step();
}
