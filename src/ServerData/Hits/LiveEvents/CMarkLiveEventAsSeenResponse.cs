namespace ServerData.Hits;

/// <summary>The event is marked seen.</summary>
public sealed class CMarkLiveEventAsSeenResponse : CResponseHit
{
    public CMarkLiveEventAsSeenResponse()
        : base(EHit.MarkLiveEventAsSeenResponse)
    {
    }
}
