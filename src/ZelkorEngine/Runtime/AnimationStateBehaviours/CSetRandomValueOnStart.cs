using Selk.Platform.Motion.Animation;

namespace ZelkorEngine;

/// <summary>
/// Picks a random whole-number variant in [0, max) for an integer parameter when its state or state machine is
/// entered, by default never the value the parameter held. With fewer than two values to draw from, the single
/// draw stands, so the draw always ends.
/// </summary>
public sealed class CSetRandomValueOnStart : StateMachineBehaviour
{
    /// <summary>The integer parameter written.</summary>
    public string _property = string.Empty;

    /// <summary>The exclusive upper bound of the draw.</summary>
    public int _maxValue;

    /// <summary>Whether the value the parameter held is drawn again.</summary>
    public bool _withoutRepetitions = true;

    private int _initialValue;

    /// <summary>The random source of the draws; shared by default.</summary>
    public Random Random { get; set; } = Random.Shared;

    /// <inheritdoc />
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Run(animator);

    /// <inheritdoc />
    public override void OnStateMachineEnter(Animator animator, int stateMachinePathHash) => Run(animator);

    /// <summary>Draws a value other than the parameter's current one (when asked to) and writes it.</summary>
    public void Run(Animator animator)
    {
        ArgumentNullException.ThrowIfNull(animator);
        _initialValue = animator.GetInteger(_property);
        animator.SetInteger(_property, GetNextRandomValue());
    }

    /// <summary>A draw against the value the parameter held before the last run; nothing is written.</summary>
    public int GetNextRandomValue()
    {
        var value = Draw();
        if (!_withoutRepetitions || _maxValue <= 1)
        {
            return value;
        }

        while (value == _initialValue)
        {
            value = Draw();
        }

        return value;
    }

    // An empty or negative range has only 0 to give, as an empty integer draw does.
    private int Draw() => _maxValue <= 0 ? 0 : Random.Next(0, _maxValue);
}
