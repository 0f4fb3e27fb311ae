using Application.Time;
using Application.User;
using ServerData;

namespace Infrastructure.LiveEvents;

/// <summary>The darts tournament: in progress while started and before its end, finished once started and past its end.</summary>
public sealed class CDartsTournamentEventHandler : CLiveEventHandler<CDartsTournamentLiveEventContent>
{
    public CDartsTournamentEventHandler(CUserProvider userProvider, IServerTime serverTime)
        : base(ELiveEventId.DartsTournament, userProvider, serverTime)
    {
    }

    public override bool IsFinishedState() => IsStartedAndEnded();

    public override bool IsInProgressState() => IsStartedAndRunning();
}
