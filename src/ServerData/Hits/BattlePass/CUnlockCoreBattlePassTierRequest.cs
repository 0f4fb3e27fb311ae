namespace ServerData.Hits;

/// <summary>Buys the next tier of the battle pass.</summary>
public sealed class CUnlockCoreBattlePassTierRequest : CCommTokenBasedRequest
{
    public CUnlockCoreBattlePassTierRequest()
        : base(EHit.UnlockCoreBattlePassTierRequest)
    {
    }
}
