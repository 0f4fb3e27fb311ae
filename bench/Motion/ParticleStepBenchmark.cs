using BenchmarkDotNet.Attributes;
using Selk.Platform.Motion.Particles;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;

namespace Selk.Bench.Motion;

/// <summary>One frame of 20 looping particle systems holding about 200 particles each.</summary>
[MemoryDiagnoser]
public class ParticleStepBenchmark
{
    private TestFramePump _pump = null!;
    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _pump = new TestFramePump();
        _world = new World(_pump.Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        for (var i = 0; i < 20; i++)
        {
            var system = new GameObject($"p{i}").AddComponent<ParticleSystem>();
            system.Settings = new ParticleSystemSettings
            {
                Main = new ParticleMainModule { StartLifetime = 2f, StartSpeed = new ParticleRange(1f, 3f), GravityModifier = 0.2f, MaxParticles = 250, RandomSeed = i + 1 },
                Emission = new ParticleEmissionModule { RateOverTime = 100f },
                Shape = new ParticleShapeModule { Type = i % 2 == 0 ? ParticleShapeType.Cone : ParticleShapeType.Sphere },
                ColorOverLifetime = new ParticleColorOverLifetime { Enabled = true, End = Selk.Platform.Maths.Color.Clear },
                SizeOverLifetime = new ParticleSizeOverLifetime { Enabled = true },
                TextureSheet = new ParticleTextureSheet { Enabled = true, TilesX = 2, TilesY = 2 },
            };
            system.Play();
        }

        _pump.Step(150);
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    /// <summary>Steps one frame; the particles are the only work in it.</summary>
    [Benchmark]
    public void StepOneFrame() => _pump.Step();
}
