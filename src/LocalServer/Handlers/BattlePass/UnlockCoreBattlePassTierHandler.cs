/*
 * Sells one battle pass tier by topping up the player's tokens, not by storing a tier number.
 * PassRules settles the season and gives the current tier, which decides both whether a sale is
 * possible and how many tokens are added. The spend and the token change share one block, and a
 * refusal returns before tokens change.
 */
using Selk.LocalServer.Pass;
using ServerData;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Handlers.BattlePass;

/// <summary>Buys the next tier for hard currency: the tokens rise to that tier's start.</summary>
internal sealed class UnlockCoreBattlePassTierHandler : HitHandler<CUnlockCoreBattlePassTierRequest>
{
    protected override CResponseHit Handle(HitContext context, CUnlockCoreBattlePassTierRequest request)
    {
        var state = context.Player;
        var block = context.NewBlock();
        PassRules.EnsureSeason(state, context.NowInMs);
        var tier = PassRules.Tier(state);
        if (state.Level < PassRules.UnlockLevel || tier >= PassRules.Tiers)
        {
            block.Refuse("No tier is left to buy");
            return new CUnlockCoreBattlePassTierResponse(block.Build());
        }

        if (!block.TrySpend(EValueEntity.HardCurrency, PassRules.UnlockTierPrice, EEntityModificationSource.CoreBattlePassUnlockTier))
        {
            block.Refuse($"A tier costs {PassRules.UnlockTierPrice} hard currency");
            return new CUnlockCoreBattlePassTierResponse(block.Build());
        }

        // Only the missing tokens are added, so progress already made counts: were TierPrice 10,
        // tier 3 with 24 tokens would get 30 - 24 = 6.
        var tokens = tier * PassRules.TierPrice - state.Count(EValueEntity.CoreBattlePassToken);
        block.Change(EValueEntity.CoreBattlePassToken, tokens, EEntityModificationSource.CoreBattlePassUnlockTier);
        return new CUnlockCoreBattlePassTierResponse(block.Build());
    }
}
