/*
 * Settles the team's rewards from the members' present points and only then judges the claim,
 * which is tested against the granted rewards and not against the points.
 */
using Selk.LocalServer.LiveEvents;
using ServerData;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.LiveEvents;

/// <summary>Marks a team-transport reward claimed, once, when the team's points reach it; its crate comes as an offer to open.</summary>
internal sealed class ClaimTeamTransportTeamRewardHandler : HitHandler<CClaimTeamTransportTeamRewardRequest>
{
    protected override CResponseHit Handle(HitContext context, CClaimTeamTransportTeamRewardRequest request)
    {
        if (LiveEventAnswers.TeamRefusal(context, ELiveEventId.TeamTransport) is { } refusal)
        {
            return refusal;
        }

        var block = context.NewBlock();
        if (LiveEventAnswers.StartedRun(context, block, ELiveEventId.TeamTransport) is { } run)
        {
            // The team is not null here because TeamRefusal has returned for a player without one,
            // as long as the schedule counts TeamTransport as a team event.
            var members = LiveEventStandings.Members(context, context.PlayerTeam()!.State, run, context.NowInMs);
            LiveEventProgress.SettleTeamRewards(context, block, run, members.Sum(m => m.Points));
            var index = request.RewardIndex;
            // The requested index is only looked up in the two collections, so one that was never
            // granted is refused.
            if (!run.GrantedTeamRewards.Contains(index) || run.ClaimedTiers.Contains(index))
            {
                LiveEventAnswers.Refuse(context, block, "The team has not reached this reward or it was claimed");
            }
            else
            {
                run.ClaimedTiers.Add(index);
            }
        }

        return new CClaimTeamTransportTeamRewardResponse(block.Build());
    }
}
