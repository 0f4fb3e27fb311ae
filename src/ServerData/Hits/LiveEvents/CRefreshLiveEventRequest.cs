/*
 * Names the one live event to refresh, whereas the fetch request carries no event id and asks for
 * them all.
 */
namespace ServerData.Hits;

/// <summary>Asks for an event's fresh standings.</summary>
public sealed class CRefreshLiveEventRequest : CCommTokenBasedRequest
{
    public ELiveEventId EventId { get; init; }

    public CRefreshLiveEventRequest()
        : base(EHit.RefreshLiveEventRequest)
    {
    }

    public CRefreshLiveEventRequest(ELiveEventId eventId)
        : this()
    {
        EventId = eventId;
    }
}
