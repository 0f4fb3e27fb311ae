using ZelkorEngine;

namespace UI.Signals;

/// <summary>The battle-pass token bar moves into the menu or back to the HUD.</summary>
public sealed class CBattlePassProgressBarStateChangedSignal : IEventBusSignal
{
    public CBattlePassProgressBarStateChangedSignal(EProgressBarPlacement progressBarPlacement)
    {
        ProgressBarPlacement = progressBarPlacement;
    }

    public EProgressBarPlacement ProgressBarPlacement { get; }
}
