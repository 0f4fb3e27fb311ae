using ZelkorEngine;

namespace Application.Signals;

/// <summary>The renovation startup queue has finished.</summary>
public sealed class CTovarnStartupQueueCompletedSignal : IEventBusSignal
{
}
