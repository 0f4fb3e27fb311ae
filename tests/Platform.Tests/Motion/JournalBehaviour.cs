/*
 * Records state machine callbacks as readable lines, so that a test can compare their order with
 * an expected list. The journal is owned by the caller, and instances given the same list
 * interleave their entries in call order.
 */
using Selk.Platform.Motion.Animation;

namespace Platform.Tests.Motion;

/// <summary>A state behaviour that writes each call into a shared journal, updates once per state entry.</summary>
internal sealed class JournalBehaviour(string state, List<string> journal) : StateMachineBehaviour
{
    /// <summary>
    /// Cleared on each state entry and set by the first update after it, so the journal does not
    /// depend on how many frames a state lasts.
    /// </summary>
    private bool _updated;

    public override void OnStateMachineEnter(Animator animator, int stateMachinePathHash) => journal.Add($"{state} machine enter");

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        _updated = false;
        journal.Add($"{state} enter");
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (!_updated)
        {
            _updated = true;
            journal.Add($"{state} update");
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => journal.Add($"{state} exit");
}
