namespace ServerData.Hits;

/// <summary>Claims the player's own reward of the team battle.</summary>
public sealed class CClaimTeamBattleUserRewardRequest : CCommTokenBasedRequest
{
    public int Rank { get; init; }

    public CClaimTeamBattleUserRewardRequest()
        : base(EHit.ClaimTeamBattleUserRewardRequest)
    {
    }

    public CClaimTeamBattleUserRewardRequest(int rank)
        : this()
    {
        Rank = rank;
    }
}
