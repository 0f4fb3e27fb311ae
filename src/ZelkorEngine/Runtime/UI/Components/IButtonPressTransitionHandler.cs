namespace ZelkorEngine;

/// <summary>A part that moves or reshapes a button while it is held; told by the button at every state change.</summary>
public interface IButtonPressTransitionHandler
{
    /// <summary>The button was pressed (true) or left any other state (false); instant skips any animation.</summary>
    void DoStateTransition(bool pressed, bool instant);
}
