namespace ServerData.Hits;

/// <summary>Asks for the latest state of the player's team.</summary>
public sealed class CRefreshTeamRequest : CCommTokenBasedRequest
{
    public CRefreshTeamRequest()
        : base(EHit.RefreshTeamRequest)
    {
    }
}
