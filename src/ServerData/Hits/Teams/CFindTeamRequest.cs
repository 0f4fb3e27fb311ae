/*
 * Carries the search keyword under the FindTeamRequest id; it is stored as given, so null stays
 * null.
 */
namespace ServerData.Hits;

/// <summary>Searches teams by name.</summary>
public sealed class CFindTeamRequest : CCommTokenBasedRequest
{
    public string? Keyword { get; init; }

    public CFindTeamRequest()
        : base(EHit.FindTeamRequest)
    {
    }

    public CFindTeamRequest(string? keyword)
        : this()
    {
        Keyword = keyword;
    }
}
