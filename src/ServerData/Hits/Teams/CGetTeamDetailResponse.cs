/*
 * Returns a single team under the GetTeamDetailResponse id; Team is nullable, so readers must
 * handle a missing one.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The team's details.</summary>
public sealed class CGetTeamDetailResponse : CResponseHit
{
    public CTeamDto? Team { get; init; }

    public CGetTeamDetailResponse()
        : base(EHit.GetTeamDetailResponse)
    {
    }

    public CGetTeamDetailResponse(CTeamDto? team)
        : this()
    {
        Team = team;
    }
}
