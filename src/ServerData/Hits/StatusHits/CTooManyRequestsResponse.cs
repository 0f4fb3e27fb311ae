namespace ServerData.Hits;

/// <summary>The player sent more requests than the server takes.</summary>
public sealed class CTooManyRequestsResponse : CResponseHit
{
    public CTooManyRequestsResponse()
        : base(EHit.TooManyRequests)
    {
    }
}
