using Selk.LocalServer.LiveEvents;
using ServerData;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.LiveEvents;

/// <summary>Marks the moon mission's final reward claimed, once, after every tier; its crate came with the last tier, as an offer to open.</summary>
internal sealed class ClaimMoonMissionFinalRewardHandler : HitHandler<CClaimMoonMissionFinalRewardRequest>
{
    protected override CResponseHit Handle(HitContext context, CClaimMoonMissionFinalRewardRequest request)
    {
        var block = context.NewBlock();
        if (LiveEventAnswers.StartedRun(context, block, ELiveEventId.MoonMission) is { } run)
        {
            if (!run.FinalRewardGranted || run.FinalRewardClaimed)
            {
                LiveEventAnswers.Refuse(context, block, "The final reward is locked or was claimed");
            }
            else
            {
                run.FinalRewardClaimed = true;
            }
        }

        return new CClaimMoonMissionFinalRewardResponse(block.Build());
    }
}
