using ZelkorEngine;

namespace UI.Signals;

/// <summary>The battle-pass token bar waits for more token particles (false) or has taken the last one (true).</summary>
public sealed class CBattlePassCanChangeStateSignal : IEventBusSignal
{
    public CBattlePassCanChangeStateSignal(bool canChangeStates)
    {
        CanChangeStates = canChangeStates;
    }

    public bool CanChangeStates { get; }
}
