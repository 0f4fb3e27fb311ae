using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Profile;

/// <summary>
/// Records a claimed milestone of the active episode. The milestone's reward is an offer that the
/// client opens itself, so the block only reports a refusal.
/// </summary>
internal sealed class ClaimEpisodeMilestoneRewardHandler : HitHandler<CClaimEpisodeMilestoneRewardRequest>
{
    protected override CResponseHit Handle(HitContext context, CClaimEpisodeMilestoneRewardRequest request)
    {
        var state = context.Player;
        var block = context.NewBlock();
        var episode = state.FindEpisode(state.ActiveEpisode);
        var milestones = episode is null ? 0 : context.Episodes.GetEpisodeConfig(episode.Id).MilestoneRewards.Count;
        if (episode is null || request.Index < 0 || request.Index >= milestones || episode.ClaimedMilestones.Contains(request.Index))
        {
            block.Refuse($"Milestone {request.Index} of the active episode does not exist or was already claimed");
        }
        else
        {
            episode.ClaimedMilestones.Add(request.Index);
        }

        return new CClaimEpisodeMilestoneRewardResponse(block.Build());
    }
}
