/*
 * Sends debug settings on the plain request base, as no communication token exists before the
 * connect answer.
 */
namespace ServerData.Hits;

/// <summary>Debug: prepares the server before the connect hit.</summary>
public sealed class CConfigureServerRequest : CRequestHit
{
    public ELiveEventId[]? EventsToGenerate { get; init; }

    public bool LikeABossEvents { get; init; }

    /// <summary>
    /// Counted in whole seconds, unlike the millisecond times in other hits.
    /// </summary>
    public int FakeLatencyInSecs { get; init; }

    public CConfigureServerRequest()
        : base(EHit.ConfigureServerRequest)
    {
    }

    /// <summary>
    /// Keeps the caller's array without copying it.
    /// </summary>
    public CConfigureServerRequest(int fakeLatencyInSecs, bool likeABossEvents, ELiveEventId[]? eventsToGenerate)
        : this()
    {
        FakeLatencyInSecs = fakeLatencyInSecs;
        LikeABossEvents = likeABossEvents;
        EventsToGenerate = eventsToGenerate;
    }
}
