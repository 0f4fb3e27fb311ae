using ServerData.Hits;

namespace Selk.LocalServer.Handlers.LiveEvents;

/// <summary>Pays the reward of the team's place in the ended battle once.</summary>
internal sealed class ClaimTeamBattleTeamRewardHandler : HitHandler<CClaimTeamBattleTeamRewardRequest>
{
    protected override CResponseHit Handle(HitContext context, CClaimTeamBattleTeamRewardRequest request)
    {
        var block = TeamBattleRewards.Claim(context, teamReward: true, out var refusal);
        return refusal ?? (CResponseHit)new CClaimTeamBattleTeamRewardResponse(block);
    }
}
