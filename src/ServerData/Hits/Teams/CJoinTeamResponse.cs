using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The joined team, or none while the join awaits approval.</summary>
public sealed class CJoinTeamResponse : CResponseHit
{
    public CTeamDto? Team { get; init; }

    public CJoinTeamResponse()
        : base(EHit.JoinTeamResponse)
    {
    }

    public CJoinTeamResponse(CTeamDto? team)
        : this()
    {
        Team = team;
    }
}
