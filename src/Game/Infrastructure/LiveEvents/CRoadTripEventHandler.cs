using Application.Time;
using Application.User;
using ServerData;

namespace Infrastructure.LiveEvents;

/// <summary>The road trip's state for the level flows: in progress while started and before its end.</summary>
public sealed class CRoadTripEventHandler : CLiveEventHandler<CRoadTripEventContent>
{
    /// <summary>Creates the handler over the player's events and the server clock.</summary>
    public CRoadTripEventHandler(CUserProvider userProvider, IServerTime serverTime)
        : base(ELiveEventId.RoadTrip, userProvider, serverTime)
    {
    }

    /// <inheritdoc />
    public override bool IsFinishedState() => IsStartedAndEnded();

    /// <inheritdoc />
    public override bool IsInProgressState() => IsStartedAndRunning();
}
