using ZelkorEngine;

namespace Application.Signals;

/// <summary>The join request waits for approval by the team.</summary>
public sealed class CTeamJoinRequestPendingSignal : IEventBusSignal
{
}
