using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player's new team was created.</summary>
public sealed class CTeamCreatedSuccessfulySignal : IEventBusSignal
{
}
