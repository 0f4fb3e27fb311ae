namespace ServerData.Hits;

/// <summary>Asks for teams to join.</summary>
public sealed class CFindTeamsRequest : CCommTokenBasedRequest
{
    public CFindTeamsRequest()
        : base(EHit.FindTeamsRequest)
    {
    }
}
