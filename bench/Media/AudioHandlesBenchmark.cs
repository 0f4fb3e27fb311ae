/*
 * Builds a world with one audio manager and twelve handles, each with its own emitter and template
 * source but all playing the same clip. The benchmark ticks the manager's RunningHandles directly,
 * without stepping the frame pump, so the rest of the frame is not measured.
 */
using BenchmarkDotNet.Attributes;
using Selk.Platform.Audio;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ZelkorEngine;

namespace Selk.Bench.Media;

/// <summary>The audio manager's turn over twelve handles with looping sounds; a frame of it must not allocate.</summary>
[MemoryDiagnoser]
public class AudioHandlesBenchmark
{
    private TestFramePump _pump = null!;
    private World _world = null!;
    private CAudioManager _manager = null!;

    [GlobalSetup]
    public void Setup()
    {
        _pump = new TestFramePump();
        _world = new World(_pump.Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _pump.Step();
        _manager = new GameObject("audio").AddComponent<CAudioManager>();
        _manager.Construct();
        var clip = new CManualClip(AudioClip.FromWav("loop", WavFile.Create(8000, 1, 8000)));
        for (var i = 0; i < 12; i++)
        {
            var handle = new GameObject($"emitter {i}").AddComponent<CAudioHandle>();
            // The handle gets its template source and manager here, before Construct and Play are
            // called on it.
            handle.InternalInit(new GameObject($"template {i}").AddComponent<AudioSource>(), _manager);
            handle.Construct();
            // Looping keeps the sound from simply running out, which would turn the measured tick
            // into one that releases handles.
            handle.Play(clip, loop: true);
        }

        // Steps frames before measuring, so start-up work done in them stays out of the result.
        _pump.Step(3);
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    /// <summary>Five handles examined, none releasing.</summary>
    [Benchmark]
    public void LoadBalancedUpdate() => _manager.RunningHandles.Tick();
}
