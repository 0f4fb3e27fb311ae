using ZelkorEngine;

namespace Application.Signals;

/// <summary>Works out the rewards of the infinity-event tiers just reached.</summary>
public sealed class CInfinityEventCalculateRewardsSignal : IEventBusSignal
{
}
