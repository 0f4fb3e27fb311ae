using ZelkorEngine;

namespace UI.Signals;

/// <summary>The battle-pass button of the HUD was tapped.</summary>
public sealed class CBattlePassOpenSignal : IEventBusSignal
{
}
