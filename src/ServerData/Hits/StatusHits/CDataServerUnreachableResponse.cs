namespace ServerData.Hits;

/// <summary>The server could not reach its data store.</summary>
public sealed class CDataServerUnreachableResponse : CResponseHit
{
    public CDataServerUnreachableResponse()
        : base(EHit.DataServerUnreachable)
    {
    }
}
