namespace ServerData.Hits;

/// <summary>Reports a watched advert with its revenue.</summary>
public sealed class CAdSeenRequest : CCommTokenBasedRequest
{
    public double Revenue { get; init; }

    public CAdSeenRequest()
        : base(EHit.AdSeenRequest)
    {
    }

    public CAdSeenRequest(double revenue)
        : this()
    {
        Revenue = revenue;
    }
}
