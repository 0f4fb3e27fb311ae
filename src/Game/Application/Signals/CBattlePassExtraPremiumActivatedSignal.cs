using ZelkorEngine;

namespace Application.Signals;

/// <summary>The extra-premium pass was bought; it includes the premium pass.</summary>
public sealed class CBattlePassExtraPremiumActivatedSignal : IEventBusSignal
{
}
