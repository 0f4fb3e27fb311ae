using ZelkorEngine;

namespace Application.Signals;

/// <summary>The pause dialog was closed; the level runs on.</summary>
public sealed class CUnpauseGameSignal : IEventBusSignal
{
}
