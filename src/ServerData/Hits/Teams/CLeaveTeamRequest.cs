/*
 * Adds no fields to the base request; the hit id alone names the action.
 */
namespace ServerData.Hits;

/// <summary>Leaves the player's team.</summary>
public sealed class CLeaveTeamRequest : CCommTokenBasedRequest
{
    public CLeaveTeamRequest()
        : base(EHit.LeaveTeamRequest)
    {
    }
}
