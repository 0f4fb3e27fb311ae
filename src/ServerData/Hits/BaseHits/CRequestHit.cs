namespace ServerData.Hits;

/// <summary>The base of every request hit.</summary>
public abstract class CRequestHit : CBaseHit
{
    protected CRequestHit(EHit hitType)
        : base(hitType)
    {
    }
}
