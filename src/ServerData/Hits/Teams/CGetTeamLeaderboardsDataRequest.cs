namespace ServerData.Hits;

/// <summary>Asks for the team leaderboards.</summary>
public sealed class CGetTeamLeaderboardsDataRequest : CCommTokenBasedRequest
{
    public CGetTeamLeaderboardsDataRequest()
        : base(EHit.GetLeaderboardsDataRequest)
    {
    }
}
