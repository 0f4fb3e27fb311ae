using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>Asks the panel to send every item in it back to the board.</summary>
public sealed class CClearAllSlotsRequestSignal : IEventBusSignal
{
}
