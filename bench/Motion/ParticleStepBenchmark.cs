/*
 * Measures particle simulation and particle drawing separately over the same set of systems. Setup
 * starts the systems, steps the world until they are populated, and only then creates the backend
 * and camera. One benchmark steps the loop; the other steps nothing and hands the backend and
 * camera to the world's layer drawers, so it draws the same particles on each call.
 */
using BenchmarkDotNet.Attributes;
using Selk.Platform.Motion.Particles;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;

namespace Selk.Bench.Motion;

/// <summary>One frame of 20 looping particle systems holding about 200 particles each: their simulation, and their drawing.</summary>
[MemoryDiagnoser]
public class ParticleStepBenchmark
{
    private TestFramePump _pump = null!;
    private World _world = null!;
    /// <summary>
    /// Used only by DrawOneFrame, which opens and closes its frames by hand.
    /// </summary>
    private NullRenderBackend _backend = null!;
    private Camera _camera = null!;

    [GlobalSetup]
    public void Setup()
    {
        _pump = new TestFramePump();
        _world = new World(_pump.Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        for (var i = 0; i < 20; i++)
        {
            var system = new GameObject($"p{i}").AddComponent<ParticleSystem>();
            // At 100 particles a second living 2 s each, a system levels off near 200, below its
            // cap of 250. The seed i + 1 differs between systems but repeats from run to run, and
            // even systems emit from a cone, odd ones from a sphere.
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

        // Runs ahead so that measurement starts with filled systems and not with the first few
        // emitted particles.
        _pump.Step(150);
        _backend = new NullRenderBackend();
        _camera = new GameObject("camera").AddComponent<Camera>();
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    /// <summary>Steps one frame; the particles are the only work in it.</summary>
    [Benchmark]
    public void StepOneFrame() => _pump.Step();

    /// <summary>Draws the systems' particles as camera-facing squares in one 3D pass.</summary>
    [Benchmark]
    public void DrawOneFrame()
    {
        _backend.BeginFrame(Selk.Platform.Maths.Color.Black);
        _backend.Begin3D(default, default);
        // The systems are reached through the world's drawer list, not through references kept by
        // setup.
        var drawers = RenderWorld.Of(_world).WorldLayerDrawers;
        for (var i = 0; i < drawers.Count; i++)
        {
            drawers[i].DrawWorldLayer(_backend, _camera);
        }

        _backend.End3D();
        _backend.EndFrame();
    }
}
