/*
 * Measures one frame of animation work in a world where clip players and animators advance
 * together. Setup builds two clips and one two-state controller, shares them among all the players
 * and animators, and runs the world ahead before measurement. The benchmark then writes the flag
 * that drives the transitions and steps the loop, so its cost covers the parameter writes as well
 * as the frame.
 */
using BenchmarkDotNet.Attributes;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;

namespace Selk.Bench.Motion;

/// <summary>One frame of 100 looping clip players and 100 animators cross-fading between two looping states.</summary>
[MemoryDiagnoser]
public class AnimationStepBenchmark
{
    private TestFramePump _pump = null!;
    private World _world = null!;
    /// <summary>
    /// Kept because each frame writes a flag to every animator; the clip players need no reference,
    /// as they run by themselves once played.
    /// </summary>
    private readonly List<Animator> _animators = [];

    [GlobalSetup]
    public void Setup()
    {
        _pump = new TestFramePump();
        _world = new World(_pump.Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        var clip = new AnimationClip { Name = "Bob", Length = 1f, WrapMode = ClipWrapMode.Loop }
            .AddCurve(new ClipCurve("", "Transform", "localPosition.y", AnimationCurve.EaseInOut(0f, 0f, 1f, 1f)))
            .AddCurve(new ClipCurve("", "Transform", "localEulerAngles.y", AnimationCurve.Linear(0f, 0f, 1f, 360f)))
            .AddEvent(new ClipEvent(0.5f, "Nothing"));
        // Lasts 0.7 s against the other clip's 1 s, so the two states wrap at different moments.
        // It sets no wrap mode; its looping is asked for by the state below.
        var other = new AnimationClip { Name = "Sway", Length = 0.7f }
            .AddCurve(new ClipCurve("", "Transform", "localPosition.x", AnimationCurve.Linear(0f, -1f, 0.7f, 1f)));
        var controller = new AnimatorController()
            .AddParameter("Flip", AnimatorParameterType.Bool)
            .AddState(new AnimatorState { Name = "A", Clip = clip, Loop = true })
            .AddState(new AnimatorState { Name = "B", Clip = other, Loop = true });
        // The two transitions mirror each other on one flag: true leads from A to B, false from B
        // to A, so a flag that keeps its value starts no further fade.
        controller.AddTransition(new AnimatorTransition { From = "A", To = "B", Conditions = [new AnimatorCondition("Flip", AnimatorConditionMode.If)], Duration = 0.2f });
        controller.AddTransition(new AnimatorTransition { From = "B", To = "A", Conditions = [new AnimatorCondition("Flip", AnimatorConditionMode.IfNot)], Duration = 0.2f });
        for (var i = 0; i < 100; i++)
        {
            var player = new GameObject($"clip{i}").AddComponent<ClipPlayer>();
            player.Clip = clip;
            player.Play();
            var animator = new GameObject($"animator{i}").AddComponent<Animator>();
            animator.Controller = controller;
            _animators.Add(animator);
        }

        _pump.Step(120);
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    /// <summary>Flips every animator's flag (starting cross-fades now and then) and steps one frame.</summary>
    [Benchmark]
    public void StepOneFrame()
    {
        // Integer division holds the flag for 30 frames: frames 120 to 149 give 4, which is even,
        // so true; frames 150 to 179 give 5, so false.
        var flip = (_pump.Loop.Time.FrameCount / 30) % 2 == 0;
        for (var i = 0; i < _animators.Count; i++)
        {
            _animators[i].SetBool("Flip", flip);
        }

        _pump.Step();
    }
}
