using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>The sweep that cleared the panel has ended.</summary>
public sealed class CClearAllSlotsCompletedSignal : IEventBusSignal
{
}
