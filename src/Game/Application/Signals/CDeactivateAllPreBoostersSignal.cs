using ZelkorEngine;

namespace Application.Signals;

/// <summary>Turns the chosen pre-boosters off; those locked by a tutorial stay on.</summary>
public sealed class CDeactivateAllPreBoostersSignal : IEventBusSignal
{
}
