using ZelkorEngine;

namespace Application.Signals;

/// <summary>Pauses the running level.</summary>
public sealed class CPauseGameSignal : IEventBusSignal
{
}
