/*
 * Carries the global and local boards as raw text, which CLeaderboardTextParser.ParseTeams turns
 * into entries sorted by points.
 */
using ZelkorEngine;

namespace ServerData.Hits;

/// <summary>The team leaderboards as team lines.</summary>
public sealed class CGetTeamLeaderboardsDataResponse : CResponseHit
{
    public string? Global { get; init; }

    public string? Local { get; init; }

    public ECountryCode LocalLeaderboardCountry { get; init; }

    /// <summary>
    /// Set independently of the texts: a null or empty text parses to an empty list, which alone
    /// does not show whether loading succeeded.
    /// </summary>
    public bool DataLoaded { get; init; }

    public CGetTeamLeaderboardsDataResponse()
        : base(EHit.GetTeamLeaderboardsDataResponse)
    {
    }

    public CGetTeamLeaderboardsDataResponse(
        string? global,
        string? local,
        ECountryCode localLeaderboardCountry,
        bool dataLoaded)
        : this()
    {
        Global = global;
        Local = local;
        LocalLeaderboardCountry = localLeaderboardCountry;
        DataLoaded = dataLoaded;
    }
}
