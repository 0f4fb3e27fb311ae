using ZelkorEngine;

namespace Application.Signals;

/// <summary>Allows or stops scrolling of the battle-pass menu.</summary>
public sealed class CBattlePassToggleScrollRectSignal : IEventBusSignal
{
    public CBattlePassToggleScrollRectSignal(bool isEnabled)
    {
        IsEnabled = isEnabled;
    }

    public bool IsEnabled { get; }
}
