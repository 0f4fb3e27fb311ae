using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player joined a team.</summary>
public sealed class CTeamJoinedSignal : IEventBusSignal
{
}
