using ServerData;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Creating a team failed with this error.</summary>
public sealed class CTeamCreationFailedSignal : IEventBusSignal
{
    public CTeamCreationFailedSignal(ETeamError error)
    {
        Error = error;
    }

    public ETeamError Error { get; }
}
