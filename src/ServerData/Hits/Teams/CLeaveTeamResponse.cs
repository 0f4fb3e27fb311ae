namespace ServerData.Hits;

/// <summary>The player has left the team.</summary>
public sealed class CLeaveTeamResponse : CResponseHit
{
    public CLeaveTeamResponse()
        : base(EHit.LeaveTeamResponse)
    {
    }
}
