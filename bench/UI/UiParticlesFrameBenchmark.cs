/*
 * Measures the cost per frame of UI particles that are still moving towards a target. Setup builds
 * a canvas, a particle module with a one-image template and a target, emits 100 particles and
 * steps the pump until they are under way. The benchmark then steps that same pump, so each
 * invocation carries on from the state the previous one left.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Selk.Bench.UI;

/// <summary>Frames of 100 UI particles in flight under a canvas (stepping, sheet columns, alpha and the quad hand-over): no allocation per frame.</summary>
[MemoryDiagnoser]
public class UiParticlesFrameBenchmark
{
    /// <summary>
    /// Serves both as the step count and as OperationsPerInvoke, so time and bytes are reported per
    /// frame, not per 300 frames.
    /// </summary>
    private const int Frames = 300;

    private TestFramePump _pump = null!;

    [GlobalSetup]
    public void Setup()
    {
        _pump = new TestFramePump();
        var world = new World(_pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        var canvas = new GameObject("Canvas", withRectTransform: true);
        canvas.AddComponent<Canvas>();
        var moduleObject = new GameObject("Module", withRectTransform: true);
        moduleObject.Transform.SetParent(canvas.Transform, false);
        // Stays inactive while the template and module are put together, and is switched on only
        // once Template is set.
        moduleObject.SetActive(false);
        var template = new GameObject("Particle", withRectTransform: true);
        template.Transform.SetParent(moduleObject.Transform, false);
        var image = new GameObject("Image", withRectTransform: true);
        image.Transform.SetParent(template.Transform, false);
        ((RectTransform)image.Transform).SizeDelta = new Vector2(30f, 30f);
        image.AddComponent<Image>().Sprite = Sprite.Create(new Texture2D(64, 8), new Rect(0, 0, 64, 8), new Vector2(0.5f, 0.5f));
        var particle = template.AddComponent<CUiSheetParticle>();
        particle.Columns = 8;
        particle.UsePerlin = true;
        particle.MovePerlinMagnitude = 10f;
        particle.MovePerlinSpeed = 1f;
        particle.MovePerlinCurves = [AnimationCurve.Constant(0f, 1f, 1f)];
        particle.PopDurationMinMax = new SMinMax(0.1f, 0.2f);
        particle.StayTimeMinMax = new SMinMax(0.1f, 0.2f);
        // A move of 1e6 against pop and stay times of at most 0.2 keeps the particles in flight;
        // with a short move, later frames would measure an empty canvas.
        particle.MoveDurationMinMax = new SMinMax(1e6f, 1e6f);
        var module = moduleObject.AddComponent<CUiSheetParticleModule>();
        module.Template = particle;
        moduleObject.SetActive(true);
        module.Init();
        var target = new GameObject("Target", withRectTransform: true);
        target.Transform.SetParent(canvas.Transform, false);
        target.Transform.Position = new Vector3(1500f, 800f, 0f);
        module.Emit(100, 0.2f, new Vector3(200f, 200f, 0f), target.Transform, null, null, null);
        _pump.Step(60);
    }

    /// <summary>300 frames of the whole loop with 100 particles moving towards their target.</summary>
    [Benchmark(OperationsPerInvoke = Frames)]
    public void FramesInFlight() => _pump.Step(Frames);
}
