using Selk.Platform.Motion.Animation;

namespace ZelkorEngine;

/// <summary>Sets a trigger parameter once per entry of its state, after a random delay of scaled game time.</summary>
public sealed class CTriggerAfterTime : StateMachineBehaviour
{
    /// <summary>The trigger parameter set.</summary>
    public string _property = string.Empty;

    /// <summary>The range of the delay, in seconds.</summary>
    public RangedFloat _delayRange = new(1f, 2f);

    private double _startTime;
    private float _delay;
    private bool _triggered;

    /// <summary>The random source of the delays; shared by default.</summary>
    public Random Random { get; set; } = Random.Shared;

    /// <inheritdoc />
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        ArgumentNullException.ThrowIfNull(animator);
        _delay = _delayRange.RandomValueWith(Random);
        _startTime = GameTime(animator);
        _triggered = false;
    }

    /// <inheritdoc />
    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => TryTrigger(animator);

    /// <summary>Sets the trigger when the delay has passed since the entry and it was not set yet.</summary>
    public void TryTrigger(Animator animator)
    {
        ArgumentNullException.ThrowIfNull(animator);
        if (_triggered || GameTime(animator) < _startTime + _delay)
        {
            return;
        }

        animator.SetTrigger(_property);
        _triggered = true;
    }

    private static double GameTime(Animator animator) => animator.GameObject.World.Time.Time;
}
