namespace ServerData.Hits;

/// <summary>Asks for the live events.</summary>
public sealed class CFetchLiveEventsRequest : CCommTokenBasedRequest
{
    public CFetchLiveEventsRequest()
        : base(EHit.FetchLiveEventsRequest)
    {
    }
}
