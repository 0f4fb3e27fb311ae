/*
 * Returns the search result as an array that stays null, not empty, unless a caller supplies one.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The matching teams.</summary>
public sealed class CFindTeamResponse : CResponseHit
{
    public CTeamDto[]? Teams { get; init; }

    public CFindTeamResponse()
        : base(EHit.FindTeamResponse)
    {
    }

    public CFindTeamResponse(CTeamDto[]? teams)
        : this()
    {
        Teams = teams;
    }
}
