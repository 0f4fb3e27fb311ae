using ZelkorEngine;

namespace Application.Signals;

/// <summary>The moon-mission menu closed on a finished event.</summary>
public sealed class CMoonMissionClaimedStateSeenSignal : IEventBusSignal
{
}
