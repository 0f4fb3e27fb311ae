/*
 * Carries the player board as raw text for CLeaderboardTextParser.ParseUsers; DataLoaded is
 * separate because null text and an empty board both parse to an empty list.
 */
namespace ServerData.Hits;

/// <summary>The player leaderboard as player lines.</summary>
public sealed class CGetUserLeaderboardsDataResponse : CResponseHit
{
    public string? Global { get; init; }

    public bool DataLoaded { get; init; }

    public CGetUserLeaderboardsDataResponse()
        : base(EHit.GetUserLeaderboardsDataResponse)
    {
    }

    public CGetUserLeaderboardsDataResponse(string? global, bool dataLoaded)
        : this()
    {
        Global = global;
        DataLoaded = dataLoaded;
    }
}
