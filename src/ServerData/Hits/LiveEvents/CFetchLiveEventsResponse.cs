/*
 * Delivers the live events in a single DTO, null when none was supplied; unlike the claim
 * responses, it offers no modified user data.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The live events running and announced.</summary>
public sealed class CFetchLiveEventsResponse : CResponseHit
{
    public CLiveEventsDto? LiveEvents { get; init; }

    public CFetchLiveEventsResponse()
        : base(EHit.FetchLiveEventsResponse)
    {
    }

    public CFetchLiveEventsResponse(CLiveEventsDto? liveEvents)
        : this()
    {
        LiveEvents = liveEvents;
    }
}
