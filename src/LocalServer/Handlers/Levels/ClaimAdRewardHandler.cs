using Selk.LocalServer.Players;
using ServerData;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Handlers.Levels;

/// <summary>Pays the hard currency of the fail dialog's advert.</summary>
internal sealed class ClaimAdRewardHandler : HitHandler<CClaimAdRewardRequest>
{
    protected override CResponseHit Handle(HitContext context, CClaimAdRewardRequest request)
    {
        var block = context.NewBlock();
        block.Change(EValueEntity.HardCurrency, ServerRules.AdRewardHardCurrency, EEntityModificationSource.AdReward);
        return new CClaimAdRewardResponse(block.Build());
    }
}
