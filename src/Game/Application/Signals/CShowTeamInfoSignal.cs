using ZelkorEngine;

namespace Application.Signals;

/// <summary>Shows this team's details, asking the server again when <see cref="ForceDataRequest"/>.</summary>
public sealed class CShowTeamInfoSignal : IEventBusSignal
{
    public CShowTeamInfoSignal(string teamId, bool forceDataRequest)
    {
        TeamId = teamId;
        ForceDataRequest = forceDataRequest;
    }

    public string TeamId { get; }

    public bool ForceDataRequest { get; }
}
