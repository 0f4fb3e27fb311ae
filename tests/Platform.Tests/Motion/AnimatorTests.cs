/*
 * Checks the animator's state machine: transitions, direct play, cross-fades, behaviour callbacks
 * and restarting. A helper builds a small controller whose states each hold the object at a
 * different x, so the position shows which state is playing and how far a blend has come. Tests
 * then alternate commands on the animator with steps of the frame pump, which move its time on. A
 * journal shared by the behaviours records the order of their callbacks.
 */
using Selk.Platform.Maths;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;

namespace Platform.Tests.Motion;

public sealed class AnimatorTests
{
    /// <summary>
    /// A constant curve over one second on the object's own x position. During a fade x is a mix of
    /// two such constants, so it can be read as the blend weight.
    /// </summary>
    private static AnimationClip Hold(float x) => new AnimationClip { Length = 1f }
        .AddCurve(new ClipCurve("", "Transform", "localPosition.x", AnimationCurve.Constant(0f, 1f, x)));

    private static (TweenFixture Fixture, Animator Animator, List<string> Journal) Frog()
    {
        var f = new TweenFixture();
        var journal = new List<string>();
        var controller = new AnimatorController()
            .AddParameter("Jump", AnimatorParameterType.Trigger)
            .AddParameter("Variant", AnimatorParameterType.Int, 2f)
            .AddParameter("Blink", AnimatorParameterType.Float)
            .AddState(new AnimatorState { Name = "RoadTrip_Frog_01_Idle", Clip = Hold(0f), Loop = true, Behaviours = [new JournalBehaviour("idle", journal)] })
            .AddState(new AnimatorState { Name = "RoadTrip_Frog_01_JumpBig", Clip = Hold(10f), Behaviours = [new JournalBehaviour("jump", journal)] })
            .AddState(new AnimatorState { Name = "IDLE", Clip = Hold(-10f) });
        controller.AddTransition(new AnimatorTransition
        {
            From = "RoadTrip_Frog_01_Idle",
            To = "RoadTrip_Frog_01_JumpBig",
            Conditions = [new AnimatorCondition("Jump", AnimatorConditionMode.If)],
            Duration = 0.2f,
        });
        // An exit time of 1 means one full pass of the jump clip. With a duration of 0 the return
        // is a cut and not a blend.
        controller.AddTransition(new AnimatorTransition { From = "RoadTrip_Frog_01_JumpBig", To = "RoadTrip_Frog_01_Idle", HasExitTime = true, ExitTime = 1f, Duration = 0f });
        var animator = new GameObject("frog").AddComponent<Animator>();
        animator.Controller = controller;
        return (f, animator, journal);
    }

    [Fact]
    public void A_trigger_transition_cross_fades_calls_behaviours_in_order_and_returns_at_exit_time()
    {
        var (f, animator, journal) = Frog();
        // One frame lets the animator enter its starting state before the trigger is set.
        f.Pump.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("RoadTrip_Frog_01_Idle"));
        Assert.Equal(2, animator.GetInteger("Variant"));

        animator.SetTrigger("Jump");
        // After two frames the 0.2 second fade is at its middle, so x is halfway between 0 and 10.
        // One more frame completes it.
        f.Pump.Step(2);
        Assert.True(animator.IsInTransition(0));
        Assert.Equal(5f, animator.Transform.LocalPosition.X, 3);
        f.Pump.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("RoadTrip_Frog_01_JumpBig"));
        Assert.Equal(10f, animator.Transform.LocalPosition.X, 3);
        f.Pump.Step(10);

        // The new state is entered before the old one is left: "jump enter" comes at the start of
        // the fade and "idle exit" at its end. The instant return keeps the same order.
        Assert.Equal(
            ["idle machine enter", "idle enter", "idle update", "jump enter", "jump update", "idle exit", "idle enter", "jump exit", "idle update"],
            journal);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("RoadTrip_Frog_01_Idle"));

        // The trigger was used up by the transition.
        f.Pump.Step(3);
        Assert.False(animator.IsInTransition(0));
    }

    [Fact]
    public void Play_jumps_and_a_fixed_time_cross_fade_ends_after_its_seconds_with_is_name_true()
    {
        var (f, animator, _) = Frog();
        // Play takes effect without a frame passing, and the third argument is the starting point
        // as a fraction of the clip.
        animator.Play(Animator.StringToHash("RoadTrip_Frog_01_JumpBig"), 0, 0.5f);
        Assert.Equal(0.5f, animator.GetCurrentAnimatorStateInfo(0).NormalizedTime, 3);
        animator.CrossFadeInFixedTime(Animator.StringToHash("IDLE"), 0.1f);
        // While the fade runs, the current state is still the one being left. A single frame
        // covers the 0.1 seconds and makes the target current.
        Assert.False(animator.GetCurrentAnimatorStateInfo(0).IsName("IDLE"));
        f.Pump.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("IDLE"));
        Assert.Equal(-10f, animator.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Re_enabling_restarts_from_the_default_state_and_unknown_names_warn()
    {
        var (f, animator, journal) = Frog();
        animator.SetInteger("Variant", 3);
        animator.Play("IDLE");
        f.Pump.Step();
        // Switching the component off and on discards both the played state and the changed
        // parameter, so Variant is back at its declared 2.
        animator.Enabled = false;
        animator.Enabled = true;
        f.Pump.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("RoadTrip_Frog_01_Idle"));
        Assert.Equal(2, animator.GetInteger("Variant"));
        animator.SetFloat("Missing", 1f);
        animator.Play("Nowhere");
        // Unknown names are reported and don't throw. A parameter is reported by its name, but a
        // state by its hash, so the test searches for the hash.
        Assert.Equal(2, f.Errors.Count(e => e.Contains("Missing") || e.Contains(Animator.StringToHash("Nowhere").ToString())));
        // The idle state is entered just once in this run and never left. The state played by name
        // has no behaviours and so leaves no trace here.
        Assert.Equal(["idle machine enter", "idle enter", "idle update"], journal);
    }
}
