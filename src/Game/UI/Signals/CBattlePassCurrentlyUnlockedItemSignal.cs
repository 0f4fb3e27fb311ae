using ZelkorEngine;

namespace UI.Signals;

/// <summary>The battle-pass menu, animating newly unlocked rows, reached this row.</summary>
public sealed class CBattlePassCurrentlyUnlockedItemSignal : IEventBusSignal
{
    public CBattlePassCurrentlyUnlockedItemSignal(int currentUnlockedIndex)
    {
        CurrentUnlockedIndex = currentUnlockedIndex;
    }

    public int CurrentUnlockedIndex { get; }
}
