/*
 * Selects one team-transport team reward by index; the value is sent as given, with no range check
 * in this class.
 */
namespace ServerData.Hits;

/// <summary>Claims a team reward of the team transport.</summary>
public sealed class CClaimTeamTransportTeamRewardRequest : CCommTokenBasedRequest
{
    public int RewardIndex { get; init; }

    public CClaimTeamTransportTeamRewardRequest()
        : base(EHit.ClaimTeamTransportTeamRewardRequest)
    {
    }

    public CClaimTeamTransportTeamRewardRequest(int rewardIndex)
        : this()
    {
        RewardIndex = rewardIndex;
    }
}
