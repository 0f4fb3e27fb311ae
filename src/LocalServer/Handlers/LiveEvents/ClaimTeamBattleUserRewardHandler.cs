using ServerData.Hits;

namespace Selk.LocalServer.Handlers.LiveEvents;

/// <summary>Pays the reward of the player's place among the team's members in the ended battle once.</summary>
internal sealed class ClaimTeamBattleUserRewardHandler : HitHandler<CClaimTeamBattleUserRewardRequest>
{
    protected override CResponseHit Handle(HitContext context, CClaimTeamBattleUserRewardRequest request)
    {
        var block = TeamBattleRewards.Claim(context, teamReward: false, out var refusal);
        return refusal ?? (CResponseHit)new CClaimTeamBattleUserRewardResponse(block);
    }
}
