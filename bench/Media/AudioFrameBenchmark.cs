using BenchmarkDotNet.Attributes;
using Selk.Platform.Audio;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;

namespace Selk.Bench.Media;

/// <summary>An idle frame of sixteen playing, looping audio sources routed through a mixer group; the audio pass must not allocate.</summary>
[MemoryDiagnoser]
public class AudioFrameBenchmark
{
    private TestFramePump _pump = null!;
    private World _world = null!;

    [Params(16)]
    public int Sources { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _pump = new TestFramePump();
        _world = new World(_pump.Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        var clip = AudioClip.FromWav("tone", WavFile.Create(22050, 1, 22050));
        var mixer = new AudioMixer("Main");
        var sounds = mixer.CreateGroup("Sounds");
        mixer.ExposeVolume("soundsVolume", sounds);
        mixer.SetFloat("soundsVolume", -6f);
        for (var i = 0; i < Sources; i++)
        {
            var source = new GameObject($"speaker {i}").AddComponent<AudioSource>();
            source.Clip = clip;
            source.Loop = true;
            source.OutputAudioMixerGroup = sounds;
            source.Play();
        }

        _pump.Step(3);
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    /// <summary>Steps one frame: every source's clock moves, loops wrap, unchanged volumes are not sent again.</summary>
    [Benchmark]
    public void StepOneFrame() => _pump.Step();
}
