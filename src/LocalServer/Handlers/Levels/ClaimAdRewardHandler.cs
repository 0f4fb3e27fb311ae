using Selk.LocalServer.Players;
using ServerData;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Handlers.Levels;

/// <summary>Pays the hard currency of the fail dialog's advert, once per watched advert not yet paid.</summary>
internal sealed class ClaimAdRewardHandler : HitHandler<CClaimAdRewardRequest>
{
    protected override CResponseHit Handle(HitContext context, CClaimAdRewardRequest request)
    {
        var state = context.Player;
        var block = context.NewBlock();
        if (state.UnpaidAdsSeen <= 0)
        {
            // The client adds the reward before the answer, so this is the normal answer with nothing paid.
            context.Warn("An advert reward was claimed for no watched advert left unpaid; nothing is paid");
            return new CClaimAdRewardResponse(block.Build());
        }

        state.UnpaidAdsSeen--;
        block.Change(EValueEntity.HardCurrency, ServerRules.AdRewardHardCurrency, EEntityModificationSource.AdReward);
        return new CClaimAdRewardResponse(block.Build());
    }
}
