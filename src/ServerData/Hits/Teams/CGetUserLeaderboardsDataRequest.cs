namespace ServerData.Hits;

/// <summary>Asks for the player leaderboard.</summary>
public sealed class CGetUserLeaderboardsDataRequest : CCommTokenBasedRequest
{
    public CGetUserLeaderboardsDataRequest()
        : base(EHit.GetUserLeaderboardsDataRequest)
    {
    }
}
