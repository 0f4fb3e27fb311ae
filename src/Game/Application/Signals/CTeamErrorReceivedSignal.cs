using ServerData;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A team request failed with this error.</summary>
public sealed class CTeamErrorReceivedSignal : IEventBusSignal
{
    public CTeamErrorReceivedSignal(ETeamError error)
    {
        Error = error;
    }

    public ETeamError Error { get; }
}
