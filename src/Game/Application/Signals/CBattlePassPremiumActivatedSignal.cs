using ZelkorEngine;

namespace Application.Signals;

/// <summary>The premium pass was bought.</summary>
public sealed class CBattlePassPremiumActivatedSignal : IEventBusSignal
{
}
