namespace Selk.Platform.Motion.Animation;

/// <summary>
/// Logic attached to an animator state. Each animator works on its own copy (a shallow copy of the one in the
/// controller), so run-time fields are per animator.
/// </summary>
public abstract class StateMachineBehaviour
{
    /// <summary>Called when the state is entered (at the start of a transition into it).</summary>
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
    }

    /// <summary>Called every animator frame while the state plays, after the pose is applied.</summary>
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
    }

    /// <summary>Called when the state is left (at the end of a transition out of it).</summary>
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
    }

    /// <summary>Called when the state machine holding the state is entered (the animator starts or restarts), before the state's enter.</summary>
    public virtual void OnStateMachineEnter(Animator animator, int stateMachinePathHash)
    {
    }

    internal StateMachineBehaviour Copy() => (StateMachineBehaviour)MemberwiseClone();
}
