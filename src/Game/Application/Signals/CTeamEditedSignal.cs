using ZelkorEngine;

namespace Application.Signals;

/// <summary>The settings of the player's team were changed.</summary>
public sealed class CTeamEditedSignal : IEventBusSignal
{
}
