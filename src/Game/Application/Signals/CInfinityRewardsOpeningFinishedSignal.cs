using ZelkorEngine;

namespace Application.Signals;

/// <summary>An infinity reward opening has finished.</summary>
public sealed class CInfinityRewardsOpeningFinishedSignal : IEventBusSignal
{
}
