/*
 * Measures the per-frame cost of a large, constant set of running tweens. Setup creates standalone
 * tweens of three kinds and a smaller group of sequences, all looping without end, so the load
 * stays the same however many frames are measured.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;

namespace Selk.Bench.Motion;

/// <summary>One frame of 1,000 endless tweens of transforms, 50 of them inside 50 endless sequences.</summary>
[MemoryDiagnoser]
public class TweenStepBenchmark
{
    private TestFramePump _pump = null!;
    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _pump = new TestFramePump();
        _world = new World(_pump.Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        Tweens.SetCapacity(500, 50);
        for (var i = 0; i < 950; i++)
        {
            var transform = new GameObject($"t{i}").Transform;
            // The remainder spreads 950 tweens over 317 moves, 317 scales and 316 rotations. Moves
            // last 1 to 5 s, so their turning points fall in different frames.
            var tween = (i % 3) switch
            {
                0 => transform.TweenLocalMove(new Vector3(i, 1f, 0f), 1f + (i % 5)),
                1 => transform.TweenScale(2f, 0.5f + (i % 3)),
                _ => transform.TweenLocalRotate(new Vector3(0f, 0f, 360f), 2f, RotateMode.FastBeyond360),
            };
            tween.SetLoops(-1, LoopType.Yoyo);
        }

        for (var i = 0; i < 50; i++)
        {
            var transform = new GameObject($"s{i}").Transform;
            // One cycle lasts 0.5 s: 0.3 s of scaling, the empty callback, then a 0.2 s pause. The
            // callback does nothing, so only its dispatch costs time.
            Tweens.Sequence()
                .Append(transform.TweenScale(1.2f, 0.3f))
                .AppendCallback(() => { })
                .AppendInterval(0.2f)
                .SetLoops(-1);
        }

        // Steps a few frames first, so that the tweens' start-up work is not measured.
        _pump.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    /// <summary>Steps one frame; the tweens are the only work in it.</summary>
    [Benchmark]
    public void StepOneFrame() => _pump.Step();
}
