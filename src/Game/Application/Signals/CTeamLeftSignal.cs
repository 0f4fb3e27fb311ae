using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player left or lost their team.</summary>
public sealed class CTeamLeftSignal : IEventBusSignal
{
}
