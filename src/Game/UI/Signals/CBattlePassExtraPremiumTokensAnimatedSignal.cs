using ZelkorEngine;

namespace UI.Signals;

/// <summary>The token bar finished counting the extra premium tokens.</summary>
public sealed class CBattlePassExtraPremiumTokensAnimatedSignal : IEventBusSignal
{
}
