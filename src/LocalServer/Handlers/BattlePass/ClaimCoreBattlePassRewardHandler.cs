/*
 * Pays one tier of the free or the premium row, each row keeping its own list of claimed indexes,
 * so the same tier can be paid once in both. The season is settled before the list and the tier
 * are read, and the index is recorded before the reward is paid.
 */
using Selk.LocalServer.Pass;
using ServerData;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.BattlePass;

/// <summary>Pays a reached tier's free or premium reward once; the premium row needs the premium pass.</summary>
internal sealed class ClaimCoreBattlePassRewardHandler : HitHandler<CClaimCoreBattlePassRewardRequest>
{
    protected override CResponseHit Handle(HitContext context, CClaimCoreBattlePassRewardRequest request)
    {
        var state = context.Player;
        var block = context.NewBlock();
        PassRules.EnsureSeason(state, context.NowInMs);
        var index = request.RewardIndex;
        var claimed = request.IsPremium ? state.PassClaimedPremium : state.PassClaimedFree;
        // Indexes start at zero, so a player at tier 3 can claim 0, 1 and 2. The bounds checked
        // here also keep the reward lookup below within its row.
        if (state.Level < PassRules.UnlockLevel || index < 0 || index >= PassRules.Tiers || index >= PassRules.Tier(state)
            || claimed.Contains(index) || (request.IsPremium && !state.BattlePassPremium))
        {
            context.Warn("A pass reward was claimed that is not reached, not unlocked or already paid; nothing is paid");
            block.Refuse("This pass reward cannot be claimed");
            return new CClaimCoreBattlePassRewardResponse(block.Build());
        }

        claimed.Add(index);
        PassRules.Pay(block, (request.IsPremium ? PassRules.Premium : PassRules.Free)[index], EEntityModificationSource.CoreBattlePass);
        return new CClaimCoreBattlePassRewardResponse(block.Build());
    }
}
