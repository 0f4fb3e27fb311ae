using ZelkorEngine;

namespace Application.Signals;

/// <summary>The renovation startup queue starts.</summary>
public sealed class CTovarnStartupQueueStartedSignal : IEventBusSignal
{
}
