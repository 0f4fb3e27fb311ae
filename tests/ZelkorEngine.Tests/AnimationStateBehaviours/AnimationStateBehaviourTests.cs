/*
 * Checks three state behaviours that write animator parameters: a random float, a random variant
 * number and a delayed trigger. The first two are driven by calling their entry, update and exit
 * methods directly on a shared animator and reading the parameter back. The trigger is tested
 * inside a running two-state machine instead, since its timing depends on frames. The constructor
 * builds the world on the test pump, loads the blank scene and only then creates the animator.
 */
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;

namespace ZelkorEngine.Tests.AnimationStateBehaviours;

/// <summary>The random state behaviours, called as the animator calls them, with seeded generators on 0.25 s frames.</summary>
public sealed class AnimationStateBehaviourTests
{
    /// <summary>
    /// Frames of 0.25 s are exact in binary, so four of them make exactly one second and times can
    /// be compared without a tolerance.
    /// </summary>
    private readonly TestFramePump _pump = new(0.25f);
    private readonly Animator _animator;

    public AnimationStateBehaviourTests()
    {
        var world = new World(_pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        var controller = new AnimatorController()
            .AddParameter("Blend", AnimatorParameterType.Float)
            .AddParameter("Variant", AnimatorParameterType.Int)
            .AddParameter("Go", AnimatorParameterType.Trigger);
        _animator = new GameObject("animated").AddComponent<Animator>();
        _animator.Controller = controller;
        _animator.Rebind();
    }

    [Fact]
    public void A_random_float_is_written_once_on_entry_and_again_on_exit_when_asked()
    {
        var behaviour = new CGenerateRandomFloat { _property = "Blend", Random = new Random(11) };
        var written = new List<float>();

        behaviour.OnStateEnter(_animator, default, 0);
        written.Add(_animator.GetFloat("Blend"));
        // -1 lies outside the 1 to 2 range of the draws, so if it is still there after the updates
        // and the exit, nothing was written.
        _animator.SetFloat("Blend", -1f);
        behaviour.OnStateUpdate(_animator, default, 0);
        behaviour.OnStateUpdate(_animator, default, 0);
        Assert.Equal(-1f, _animator.GetFloat("Blend"));
        behaviour.OnStateExit(_animator, default, 0);
        Assert.Equal(-1f, _animator.GetFloat("Blend"));

        // The same exit call now writes, which shows that the flag is read at exit and not
        // captured on entry.
        behaviour._triggerOnEnd = true;
        behaviour.OnStateExit(_animator, default, 0);
        written.Add(_animator.GetFloat("Blend"));

        Assert.All(written, value => Assert.InRange(value, 1f, 2f));
    }

    [Fact]
    public void A_float_left_for_the_frames_is_written_on_the_first_frame_after_an_entry_without_it()
    {
        // With the entry write switched off, neither the entry nor the update may touch the
        // parameter, so it stays at its initial 0.
        var behaviour = new CGenerateRandomFloat { _property = "Blend", _triggerOnStart = false, Random = new Random(3) };
        behaviour.OnStateEnter(_animator, default, 0);
        behaviour.OnStateUpdate(_animator, default, 0);
        Assert.Equal(0f, _animator.GetFloat("Blend"));

        behaviour.TryTrigger(_animator);
        var first = _animator.GetFloat("Blend");
        // A second call after the same entry must leave the first value in place: the write
        // happens once per entry, not on each frame.
        behaviour.TryTrigger(_animator);

        Assert.InRange(first, 1f, 2f);
        Assert.Equal(first, _animator.GetFloat("Blend"));
    }

    [Fact]
    public void A_variant_never_repeats_the_value_the_parameter_held()
    {
        var behaviour = new CSetRandomValueOnStart { _property = "Variant", _maxValue = 4, Random = new Random(5) };
        // The parameter is put back to 2 before each draw, so 200 draws from 0 to 3 should show
        // the other three values and never 2. The fixed seed makes the outcome repeatable.
        var seen = new HashSet<int>();
        for (var i = 0; i < 200; i++)
        {
            _animator.SetInteger("Variant", 2);
            behaviour.OnStateEnter(_animator, default, 0);
            seen.Add(_animator.GetInteger("Variant"));
        }

        Assert.Equal([0, 1, 3], seen.Order());

        // The state machine's entry runs the same draw.
        _animator.SetInteger("Variant", 3);
        behaviour.OnStateMachineEnter(_animator, 0);
        Assert.NotEqual(3, _animator.GetInteger("Variant"));
    }

    /// <summary>
    /// With a maximum of 1, 0 is the only value, and it is also the one already held, so avoiding
    /// repeats is impossible and the draw must end instead of searching on. Zero and negative
    /// maximums give 0 in the same way.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    public void A_draw_with_fewer_than_two_values_ends_on_its_single_draw(int maxValue, int expected)
    {
        var behaviour = new CSetRandomValueOnStart { _property = "Variant", _maxValue = maxValue, Random = new Random(1) };
        _animator.SetInteger("Variant", 0);

        behaviour.Run(_animator);

        Assert.Equal(expected, _animator.GetInteger("Variant"));
        Assert.Equal(expected, behaviour.GetNextRandomValue());
    }

    [Fact]
    public void With_repetitions_allowed_the_held_value_may_come_again()
    {
        // With two values and repeats allowed, the held 1 should come up in some of the 100 draws
        // but not in all; a count of 0 would mean that repeats are still excluded, 100 that
        // nothing is drawn.
        var behaviour = new CSetRandomValueOnStart { _property = "Variant", _maxValue = 2, _withoutRepetitions = false, Random = new Random(9) };
        var repeats = 0;
        for (var i = 0; i < 100; i++)
        {
            _animator.SetInteger("Variant", 1);
            behaviour.Run(_animator);
            repeats += _animator.GetInteger("Variant") == 1 ? 1 : 0;
        }

        Assert.InRange(repeats, 1, 99);
    }

    [Fact]
    public void A_trigger_fires_once_on_the_first_frame_a_second_after_entry_and_restarts_on_reentry()
    {
        // A real machine: the trigger's transition shows when it fired (taken in the animator's next frame).
        var controller = new AnimatorController()
            .AddParameter("Go", AnimatorParameterType.Trigger)
            .AddParameter("Back", AnimatorParameterType.Trigger)
            .AddState(new AnimatorState { Name = "Wait", Loop = true, Behaviours = [new CTriggerAfterTime { _property = "Go", _delayRange = new RangedFloat(1f, 1f) }] })
            .AddState(new AnimatorState { Name = "Done", Loop = true });
        controller.AddTransition(new AnimatorTransition { From = "Wait", To = "Done", Conditions = [new AnimatorCondition("Go", AnimatorConditionMode.If)], Duration = 0f });
        controller.AddTransition(new AnimatorTransition { From = "Done", To = "Wait", Conditions = [new AnimatorCondition("Back", AnimatorConditionMode.If)], Duration = 0f });
        var animator = new GameObject("machine").AddComponent<Animator>();
        animator.Controller = controller;
        var arrivals = new List<double>();
        var wasDone = false;
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                _pump.Step();
                var done = animator.GetCurrentAnimatorStateInfo(0).IsName("Done");
                // Records only the frame in which Done is first seen; without wasDone each further
                // frame spent there would count as another arrival.
                if (done && !wasDone)
                {
                    arrivals.Add(_pump.Loop.Time.Time);
                }

                wasDone = done;
            }
        }

        Frames(1);
        var entered = _pump.Loop.Time.Time;
        // 12 frames are 3 s, well past the single arrival expected at 1.25 s, so a trigger that
        // fired again would have time to show up.
        Frames(12);
        animator.SetTrigger("Back");
        Frames(1);
        var reentered = _pump.Loop.Time.Time;
        Frames(2);
        // The pause comes 0.5 s into the second wait. At time scale 0 the 20 frames add no game
        // time, so the delay must stand still; the 6 frames afterwards add 1.5 s, enough to pass
        // 1.25 s.
        _pump.Loop.Time.TimeScale = 0f;
        Frames(20);
        _pump.Loop.Time.TimeScale = 1f;
        Frames(6);

        // Entry at t, the trigger set at t + 1 s, the transition seen one 0.25 s frame later; once per entry.
        Assert.Equal([entered + 1.25, reentered + 1.25], arrivals);
    }
}
