using ZelkorEngine;

namespace Application.Signals;

/// <summary>The reward screen finished.</summary>
public sealed class CShowRewardsScreenFinishedSignal : IEventBusSignal
{
}
