using ZelkorEngine;

namespace Application.Signals;

/// <summary>The premium reward screen was confirmed.</summary>
public sealed class CBattlePassRewardScreenConfirmedSignal : IEventBusSignal
{
}
