using ZelkorEngine;

namespace Application.Signals;

/// <summary>The list of teams to join has arrived.</summary>
public sealed class CFindTeamsRequestFinishedSignal : IEventBusSignal
{
}
