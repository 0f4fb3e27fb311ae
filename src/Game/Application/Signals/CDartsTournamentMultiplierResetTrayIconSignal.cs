using ZelkorEngine;

namespace Application.Signals;

/// <summary>The darts multiplier went back to its first step.</summary>
public sealed class CDartsTournamentMultiplierResetTrayIconSignal : IEventBusSignal
{
}
