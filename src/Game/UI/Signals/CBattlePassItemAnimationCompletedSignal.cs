using ZelkorEngine;

namespace UI.Signals;

/// <summary>A battle-pass reward item finished its animation.</summary>
public sealed class CBattlePassItemAnimationCompletedSignal : IEventBusSignal
{
}
