using ZelkorEngine;

namespace Application.Signals;

/// <summary>The battle pass's extra premium was activated.</summary>
public sealed class CBattlePassExtraPremiumActivatedSignal : IEventBusSignal
{
}
