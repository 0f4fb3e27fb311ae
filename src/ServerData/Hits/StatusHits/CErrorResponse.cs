namespace ServerData.Hits;

/// <summary>The server failed on the group.</summary>
public sealed class CErrorResponse : CResponseHit
{
    public CErrorResponse()
        : base(EHit.InternalError)
    {
    }
}
