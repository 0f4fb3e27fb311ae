namespace ServerData.Hits;

/// <summary>The player has seen an event's current state.</summary>
public sealed class CMarkLiveEventAsSeenRequest : CCommTokenBasedRequest
{
    public ELiveEventId EventId { get; init; }

    public CMarkLiveEventAsSeenRequest()
        : base(EHit.MarkLiveEventAsSeenRequest)
    {
    }

    public CMarkLiveEventAsSeenRequest(ELiveEventId eventId)
        : this()
    {
        EventId = eventId;
    }
}
