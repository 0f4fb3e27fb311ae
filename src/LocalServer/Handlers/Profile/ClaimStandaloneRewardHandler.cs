/*
 * Refuses a reward id that is None, undefined or already among the player's claimed ids, and
 * otherwise records the id and adds hard currency to the block, the same amount for each reward.
 */
using Selk.LocalServer.Players;
using ServerData;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Handlers.Profile;

/// <summary>Pays a one-off reward the first time it is claimed, never again.</summary>
internal sealed class ClaimStandaloneRewardHandler : HitHandler<CClaimStandaloneRewardRequest>
{
    protected override CResponseHit Handle(HitContext context, CClaimStandaloneRewardRequest request)
    {
        var state = context.Player;
        var block = context.NewBlock();
        if (request.RewardId == EStandaloneRewardId.None || !Enum.IsDefined(request.RewardId)
            || state.ClaimedStandaloneRewards.Contains(request.RewardId))
        {
            block.Refuse($"The one-off reward {request.RewardId} was already claimed or does not exist");
        }
        else
        {
            // The recorded id is what makes a repeated request fail the Contains check above.
            state.ClaimedStandaloneRewards.Add(request.RewardId);
            block.Change(EValueEntity.HardCurrency, ServerRules.StandaloneRewardHardCurrency, EEntityModificationSource.StandaloneReward);
        }

        return new CClaimStandaloneRewardResponse(block.Build());
    }
}
