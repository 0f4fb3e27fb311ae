using Selk.Platform.Motion.Animation;

namespace ZelkorEngine;

/// <summary>Writes a random number from a range (both ends included) into a float parameter when its state starts, and optionally when it ends.</summary>
public sealed class CGenerateRandomFloat : StateMachineBehaviour
{
    /// <summary>Whether a value is written when the state is entered.</summary>
    public bool _triggerOnStart = true;

    /// <summary>Whether a value is written when the state is left.</summary>
    public bool _triggerOnEnd;

    /// <summary>The float parameter written.</summary>
    public string _property = string.Empty;

    /// <summary>The range drawn from.</summary>
    public RangedFloat _Value = new(1f, 2f);

    private bool _triggered;

    /// <summary>The random source of the draws; shared by default.</summary>
    public Random Random { get; set; } = Random.Shared;

    /// <inheritdoc />
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        _triggered = false;
        if (_triggerOnStart)
        {
            Trigger(animator);
        }
    }

    /// <inheritdoc />
    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (_triggerOnStart && !_triggered)
        {
            Trigger(animator);
        }
    }

    /// <inheritdoc />
    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (_triggerOnEnd)
        {
            Trigger(animator);
        }
    }

    /// <summary>Writes a new draw and marks the behaviour triggered.</summary>
    public void Trigger(Animator animator)
    {
        ArgumentNullException.ThrowIfNull(animator);
        animator.SetFloat(_property, _Value.RandomValueWith(Random));
        _triggered = true;
    }

    /// <summary>Writes a draw unless one was written since the state was entered.</summary>
    public void TryTrigger(Animator animator)
    {
        if (!_triggered)
        {
            Trigger(animator);
        }
    }
}
