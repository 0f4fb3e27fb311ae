/*
 * Returns one refreshed live event and, separately, the competitors last seen; either part may be
 * null, so check each one, and no modified user data comes with them.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The event as the server now holds it.</summary>
public sealed class CRefreshLiveEventResponse : CResponseHit
{
    public CLiveEventDto? Data { get; init; }

    public CSeenCompetitorDto[]? LastSeenCompetitorsData { get; init; }

    public CRefreshLiveEventResponse()
        : base(EHit.RefreshLiveEventResponse)
    {
    }

    public CRefreshLiveEventResponse(CLiveEventDto? data, CSeenCompetitorDto[]? lastSeenCompetitorsData)
        : this()
    {
        Data = data;
        LastSeenCompetitorsData = lastSeenCompetitorsData;
    }
}
