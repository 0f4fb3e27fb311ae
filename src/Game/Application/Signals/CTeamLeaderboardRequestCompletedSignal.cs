using ZelkorEngine;

namespace Application.Signals;

/// <summary>A team leaderboard arrived.</summary>
public sealed class CTeamLeaderboardRequestCompletedSignal : IEventBusSignal
{
}
