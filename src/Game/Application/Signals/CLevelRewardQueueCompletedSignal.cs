using ZelkorEngine;

namespace Application.Signals;

/// <summary>The rewards of a won level have been resolved.</summary>
public sealed class CLevelRewardQueueCompletedSignal : IEventBusSignal
{
}
