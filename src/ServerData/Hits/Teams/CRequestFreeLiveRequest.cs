namespace ServerData.Hits;

/// <summary>Asks the teammates for a life.</summary>
public sealed class CRequestFreeLiveRequest : CCommTokenBasedRequest
{
    public CRequestFreeLiveRequest()
        : base(EHit.RequestFreeLiveRequest)
    {
    }
}
