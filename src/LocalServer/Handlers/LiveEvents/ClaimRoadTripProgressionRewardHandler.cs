/*
 * Runs the check and the payment as a move on the road trip in progress, so a run whose end has
 * come is refused before the lambda is called.
 */
using Selk.LocalServer.LiveEvents;
using ServerData;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.LiveEvents;

/// <summary>Pays the road trip's fast-progress reward once per run, to a player still on the road.</summary>
internal sealed class ClaimRoadTripProgressionRewardHandler : HitHandler<CClaimRoadTripProgressionRewardRequest>
{
    protected override CResponseHit Handle(HitContext context, CClaimRoadTripProgressionRewardRequest request) =>
        new CClaimRoadTripProgressionRewardResponse(LiveEventAnswers.Move(context, ELiveEventId.RoadTrip, (block, run) =>
        {
            if (run.FastProgressRewardClaimed || run.Failed)
            {
                return "The fast-progress reward was claimed already or the player dropped out";
            }

            // Set before paying, so the next claim in this run stops at the check above.
            run.FastProgressRewardClaimed = true;
            LiveEventProgress.Pay(context, block, LiveEventDesign.RoadTripFastProgressReward);
            // Null tells Move that nothing was refused.
            return null;
        }));
}
