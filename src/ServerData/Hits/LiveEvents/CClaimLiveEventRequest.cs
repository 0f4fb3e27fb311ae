/*
 * Sends the event's id, the player's rank and the claim time in milliseconds.
 */
namespace ServerData.Hits;

/// <summary>Claims the result of an ended event.</summary>
public sealed class CClaimLiveEventRequest : CCommTokenBasedRequest
{
    public ELiveEventId EventId { get; init; }

    public int CompetitionRank { get; init; }

    public long ClaimTimeInMs { get; init; }

    public CClaimLiveEventRequest()
        : base(EHit.ClaimLiveEventRewardRequest)
    {
    }

    /// <summary>
    /// The time comes before the rank here, the reverse of the property order; two swapped int
    /// arguments would still compile.
    /// </summary>
    public CClaimLiveEventRequest(ELiveEventId eventId, long claimTimeInMs, int competitionRank)
        : this()
    {
        EventId = eventId;
        ClaimTimeInMs = claimTimeInMs;
        CompetitionRank = competitionRank;
    }
}
