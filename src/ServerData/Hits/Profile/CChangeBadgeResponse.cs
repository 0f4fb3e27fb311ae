namespace ServerData.Hits;

/// <summary>The badge is stored.</summary>
public sealed class CChangeBadgeResponse : CResponseHit
{
    public CChangeBadgeResponse()
        : base(EHit.ChangeBadgeResponse)
    {
    }
}
