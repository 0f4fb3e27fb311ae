using Application.User;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The details of this team have arrived; opens its info menu.</summary>
public sealed class CShowTeamInfoMenuSignal : IEventBusSignal
{
    public CShowTeamInfoMenuSignal(CTeam team)
    {
        Team = team;
    }

    public CTeam Team { get; }
}
