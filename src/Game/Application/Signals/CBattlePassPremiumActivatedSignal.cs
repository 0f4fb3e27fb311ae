using ZelkorEngine;

namespace Application.Signals;

/// <summary>The battle pass's premium row was activated.</summary>
public sealed class CBattlePassPremiumActivatedSignal : IEventBusSignal
{
}
