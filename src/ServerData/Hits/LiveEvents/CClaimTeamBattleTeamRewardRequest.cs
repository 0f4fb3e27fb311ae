namespace ServerData.Hits;

/// <summary>Claims the team's reward of the team battle.</summary>
public sealed class CClaimTeamBattleTeamRewardRequest : CCommTokenBasedRequest
{
    public int Rank { get; init; }

    public CClaimTeamBattleTeamRewardRequest()
        : base(EHit.ClaimTeamBattleTeamRewardRequest)
    {
    }

    public CClaimTeamBattleTeamRewardRequest(int rank)
        : this()
    {
        Rank = rank;
    }
}
