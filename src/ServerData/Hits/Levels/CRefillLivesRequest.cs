namespace ServerData.Hits;

/// <summary>Asks for the lives to be refilled.</summary>
public sealed class CRefillLivesRequest : CCommTokenBasedRequest
{
    public CRefillLivesRequest()
        : base(EHit.RefillLivesRequest)
    {
    }
}
