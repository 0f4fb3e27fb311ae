using ZelkorEngine;

namespace Application.Signals;

/// <summary>A join request was sent.</summary>
public sealed class CTeamJoinRequestedSignal : IEventBusSignal
{
}
