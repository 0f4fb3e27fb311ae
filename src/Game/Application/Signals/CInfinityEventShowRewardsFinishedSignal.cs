using ZelkorEngine;

namespace Application.Signals;

/// <summary>The infinity-event reward screen finished.</summary>
public sealed class CInfinityEventShowRewardsFinishedSignal : IEventBusSignal
{
}
