using ZelkorEngine;

namespace Application.Signals;

/// <summary>Stands in, without a device, for the system's review prompt.</summary>
public sealed class CNativeRateUsEditorSignal : IEventBusSignal
{
}
