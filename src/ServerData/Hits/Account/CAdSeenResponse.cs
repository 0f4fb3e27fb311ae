namespace ServerData.Hits;

/// <summary>The advert is recorded.</summary>
public sealed class CAdSeenResponse : CResponseHit
{
    public CAdSeenResponse()
        : base(EHit.AdSeenResponse)
    {
    }
}
