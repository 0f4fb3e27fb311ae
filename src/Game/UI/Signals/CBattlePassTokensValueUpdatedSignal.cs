using ZelkorEngine;

namespace UI.Signals;

/// <summary>The token bar's shown amount changed.</summary>
public sealed class CBattlePassTokensValueUpdatedSignal : IEventBusSignal
{
}
