using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Levels;

/// <summary>Doubles (or multiplies by the given factor) the reward of the won level.</summary>
internal sealed class ClaimDoubleLevelRewardHandler : HitHandler<CClaimDoubleLevelRewardRequest>
{
    protected override CResponseHit Handle(HitContext context, CClaimDoubleLevelRewardRequest request)
    {
        RewardMultipliers.Set(context, Math.Max(2, request.RewardMultiplier));
        return new CClaimDoubleLevelRewardResponse();
    }
}
