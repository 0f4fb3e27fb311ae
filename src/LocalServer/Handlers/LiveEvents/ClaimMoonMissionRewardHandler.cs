/*
 * LiveEventAnswers.ClaimTier checks that the tier is completed and unclaimed and marks it before
 * it calls the lambda, so a refused or repeated claim never reaches the payment.
 */
using Selk.LocalServer.LiveEvents;
using ServerData;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.LiveEvents;

/// <summary>Pays a completed moon tier's reward once.</summary>
internal sealed class ClaimMoonMissionRewardHandler : HitHandler<CClaimMoonMissionRewardRequest>
{
    protected override CResponseHit Handle(HitContext context, CClaimMoonMissionRewardRequest request) =>
        new CClaimMoonMissionRewardResponse(LiveEventAnswers.ClaimTier(
            context, ELiveEventId.MoonMission, request.TierIndex, block => LiveEventProgress.Pay(context, block, LiveEventDesign.MoonTierReward(request.TierIndex))));
}
