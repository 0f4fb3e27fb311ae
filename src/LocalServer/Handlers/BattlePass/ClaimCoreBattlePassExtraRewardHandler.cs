/*
 * Pays the extra rewards strictly in order, with the count of claimed ones serving as the index of
 * the next. The season is settled first, then the claim is checked, and only then is it recorded
 * and paid through the block whose result goes into the answer. A refused claim still answers with
 * a built block.
 */
using Selk.LocalServer.Pass;
using ServerData;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Handlers.BattlePass;

/// <summary>Pays the next extra reward once the tokens beyond the last tier reach its price; in order, each once.</summary>
internal sealed class ClaimCoreBattlePassExtraRewardHandler : HitHandler<CClaimCoreBattlePassExtraRewardRequest>
{
    protected override CResponseHit Handle(HitContext context, CClaimCoreBattlePassExtraRewardRequest request)
    {
        var state = context.Player;
        var block = context.NewBlock();
        PassRules.EnsureSeason(state, context.NowInMs);
        var next = state.PassClaimedExtra.Count;
        // The price is a running total, not a price per claim: with two extras claimed, next is 2
        // and the tokens must cover the tiers plus three times ExtraPrice.
        var needed = (PassRules.Tiers - 1) * PassRules.TierPrice + (next + 1) * PassRules.ExtraPrice;
        if (state.Level < PassRules.UnlockLevel || next >= PassRules.Extra.Length || state.Count(EValueEntity.CoreBattlePassToken) < needed)
        {
            context.Warn("An extra pass reward was claimed without its tokens, or none is left; nothing is paid");
            block.Refuse("No extra pass reward can be claimed");
            return new CClaimCoreBattlePassExtraRewardResponse(block.Build());
        }

        state.PassClaimedExtra.Add(next);
        PassRules.Pay(block, PassRules.Extra[next], EEntityModificationSource.CoreBattlePassBonusBank);
        return new CClaimCoreBattlePassExtraRewardResponse(block.Build());
    }
}
