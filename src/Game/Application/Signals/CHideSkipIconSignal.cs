using ZelkorEngine;

namespace Application.Signals;

/// <summary>The skippable part ended: hide the skip icon.</summary>
public sealed class CHideSkipIconSignal : IEventBusSignal
{
}
