using ZelkorEngine;

namespace Application.Signals;

/// <summary>An infinity reward opening starts.</summary>
public sealed class CInfinityRewardsOpeningStartedSignal : IEventBusSignal
{
}
