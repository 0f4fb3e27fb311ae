using ZelkorEngine;

namespace Application.Signals;

/// <summary>The queue of rewards shown after a won level has finished.</summary>
public sealed class CLevelRewardQueueCompletedSignal : IEventBusSignal
{
}
