namespace ServerData.Hits;

/// <summary>Debug: asks the server to answer with the internal-error status.</summary>
public sealed class CInternalErrorRequest : CCommTokenBasedRequest
{
    public CInternalErrorRequest()
        : base(EHit.InternalErrorRequest)
    {
    }
}
