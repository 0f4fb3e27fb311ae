using Selk.LocalServer.LiveEvents;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.LiveEvents;

/// <summary>
/// The two rewards of an ended team battle, each paid once: the team's place among the teams and the player's
/// place among the team's members, both as the server counts them at the end time (the request's rank is not
/// trusted). A member without points gets neither, though both are marked claimed.
/// </summary>
internal static class TeamBattleRewards
{
    public static CModifiedUserDataDto? Claim(HitContext context, bool teamReward, out CTeamErrorResponse? refusal)
    {
        refusal = LiveEventAnswers.TeamRefusal(context, ELiveEventId.TeamBattle);
        if (refusal is not null)
        {
            return null;
        }

        var block = context.NewBlock();
        if (LiveEventAnswers.StartedRun(context, block, ELiveEventId.TeamBattle) is not { } run)
        {
            return block.Build();
        }

        var end = LiveEventRuns.EndOf(run);
        if (context.NowInMs < end || (teamReward ? run.TeamRewardClaimed : run.UserRewardClaimed))
        {
            LiveEventAnswers.Refuse(context, block, "The battle has not ended yet or this reward was claimed");
            return block.Build();
        }

        var team = context.PlayerTeam()!.State;
        var members = LiveEventStandings.Members(context, team, run, end);
        if (run.Points > 0)
        {
            var placement = teamReward
                ? Array.FindIndex(LiveEventStandings.Teams(team, members, run, end), t => t.TeamUid == team.Uid)
                : LiveEventStandings.PlacementOf(members, context.Player.EncryptedUid);
            LiveEventProgress.Pay(context, block, LiveEventDesign.ForPlacement(LiveEventDesign.PlacementRewards(teamReward ? 200 : 50), placement));
        }

        if (teamReward)
        {
            run.TeamRewardClaimed = true;
        }
        else
        {
            run.UserRewardClaimed = true;
        }

        return block.Build();
    }
}
