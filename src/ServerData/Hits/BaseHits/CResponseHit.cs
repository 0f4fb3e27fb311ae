namespace ServerData.Hits;

/// <summary>The base of every response hit.</summary>
public abstract class CResponseHit : CBaseHit
{
    protected CResponseHit(EHit hitType)
        : base(hitType)
    {
    }
}
