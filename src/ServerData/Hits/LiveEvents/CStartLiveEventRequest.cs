/*
 * Names the live event to start; the parameterless constructor leaves EventId at its enum's zero
 * value until an initializer sets it.
 */
namespace ServerData.Hits;

/// <summary>Starts a live event.</summary>
public sealed class CStartLiveEventRequest : CCommTokenBasedRequest
{
    public ELiveEventId EventId { get; init; }

    public CStartLiveEventRequest()
        : base(EHit.StartLiveEventRequest)
    {
    }

    public CStartLiveEventRequest(ELiveEventId eventId)
        : this()
    {
        EventId = eventId;
    }
}
