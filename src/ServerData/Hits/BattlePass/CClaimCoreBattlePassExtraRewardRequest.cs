namespace ServerData.Hits;

/// <summary>Claims the current reward of the battle pass's bonus bank.</summary>
public sealed class CClaimCoreBattlePassExtraRewardRequest : CCommTokenBasedRequest
{
    public CClaimCoreBattlePassExtraRewardRequest()
        : base(EHit.ClaimCoreBattlePassExtraRewardRequest)
    {
    }
}
