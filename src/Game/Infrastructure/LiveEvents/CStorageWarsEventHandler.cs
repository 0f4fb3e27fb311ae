using Application.Time;
using Application.User;
using ServerData;

namespace Infrastructure.LiveEvents;

/// <summary>The storage wars as the won-level rewards see it: its content and its running window.</summary>
public sealed class CStorageWarsEventHandler : CLiveEventHandler<CStorageWarsLiveEventContent>
{
    public CStorageWarsEventHandler(CUserProvider userProvider, IServerTime serverTime)
        : base(ELiveEventId.StorageWars, userProvider, serverTime)
    {
    }

    /// <summary>Past the end time; the tier-claim rule comes with the event's own menu flow.</summary>
    public override bool IsFinishedState() => IsPastEnd();

    public override bool IsInProgressState() => IsStartedAndRunning();
}
