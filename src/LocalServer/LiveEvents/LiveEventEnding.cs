using Selk.LocalServer.Handlers;
using ServerData;
using ServerData.Dto;

namespace Selk.LocalServer.LiveEvents;

/// <summary>
/// The end of a run (the live-event claim): the result is the server's own (its placement at the end time, its
/// count of wins or levels, never the request's rank or time), paid once, and the run is over for its
/// generation, except a won racing stage that is not the last, which opens the next stage.
/// </summary>
internal static class LiveEventEnding
{
    /// <summary>Ends the run; false, with the reason, when there is nothing to end yet.</summary>
    public static bool TryEnd(HitContext context, ModifiedDataBuilder block, LiveEventState run, out string? refusal)
    {
        var player = context.Player;
        var now = context.NowInMs;
        var ended = now >= LiveEventRuns.EndOf(run);
        refusal = null;
        switch (run.Id)
        {
            case ELiveEventId.Racing:
            {
                var goal = LiveEventDesign.RacingGoals[run.RacingTier];
                if (run.Points >= goal)
                {
                    LiveEventProgress.Pay(context, block, LiveEventDesign.RacingReward(run.RacingTier));
                    if (run.RacingTier < LiveEventDesign.RacingGoals.Length - 1 && !ended)
                    {
                        NextStage(run);
                        return true;
                    }

                    run.Claimed = true;
                    return true;
                }

                if (!ended && !LiveEventStandings.Racing(player, run, now).Any(c => c.Points >= goal))
                {
                    refusal = "The racing stage is not decided yet";
                    return false;
                }

                // A lost stage can be raced again while the event lasts.
                if (ended)
                {
                    run.Claimed = true;
                }
                else
                {
                    run.Points = 0;
                    run.StartTimeInMs = 0;
                    run.SeenTimeInMs = 0;
                }

                return true;
            }

            case ELiveEventId.RoadTrip:
            {
                var won = !run.Failed && run.Points >= LiveEventDesign.RoadTripLevels;
                if (!won && !run.Failed && !ended)
                {
                    refusal = "The road trip is not decided yet";
                    return false;
                }

                if (won)
                {
                    var winners = LiveEventStandings.RoadTrip(player, run, now).Length + 1;
                    var share = LiveEventDesign.RoadTripReward / winners;
                    share = (share + 9) / 10 * 10;
                    LiveEventProgress.Pay(context, block, [LiveEventDesign.Entity(ServerData.ValueEntities.EValueEntity.HardCurrency, share)]);
                }

                run.Claimed = true;
                return true;
            }

            case ELiveEventId.PizzaEating:
            case ELiveEventId.DartsTournament:
            case ELiveEventId.TovarnBlitz:
            case ELiveEventId.TeamTransport:
            {
                if (!ended)
                {
                    refusal = "The event has not ended yet";
                    return false;
                }

                if (run.Points > 0)
                {
                    LiveEventProgress.Pay(context, block, PlacementRewards(context, run));
                }

                Close(block, player, run);
                return true;
            }

            case ELiveEventId.TeamBattle:
                if (!ended)
                {
                    refusal = "The event has not ended yet";
                    return false;
                }

                Close(block, player, run);
                return true;
            case ELiveEventId.StorageWars:
            case ELiveEventId.MoonMission:
            {
                var tiers = run.Id == ELiveEventId.StorageWars ? LiveEventDesign.StorageGrids.Length : LiveEventDesign.MoonTiers.Length;
                var allClaimed = run.ClaimedTiers.Count >= tiers && (run.Id == ELiveEventId.StorageWars || run.FinalRewardClaimed);
                if (!ended && !allClaimed)
                {
                    refusal = "The event has not ended yet and tiers are left";
                    return false;
                }

                Close(block, player, run);
                return true;
            }

            default:
                refusal = "This event has no result";
                return false;
        }
    }

    /// <summary>The rewards of the player's placement at the end time, as the server counts it.</summary>
    public static IValueEntityDto[] PlacementRewards(HitContext context, LiveEventState run)
    {
        var end = LiveEventRuns.EndOf(run);
        switch (run.Id)
        {
            case ELiveEventId.TovarnBlitz:
                return LiveEventStandings.PlacementOf(LiveEventStandings.Leaderboard(context.Player, run, end), context.Player.EncryptedUid) == 0
                    ? [LiveEventDesign.BlitzReward]
                    : [];
            case ELiveEventId.TeamTransport:
            {
                var team = context.PlayerTeam()?.State;
                var members = team is null ? [] : LiveEventStandings.Members(context, team, run, end);
                return LiveEventDesign.ForPlacement(LiveEventDesign.PlacementRewards(50), LiveEventStandings.PlacementOf(members, context.Player.EncryptedUid));
            }

            default:
            {
                var top = run.Id == ELiveEventId.DartsTournament ? 120 : 100;
                var rows = LiveEventStandings.Leaderboard(context.Player, run, end);
                return LiveEventDesign.ForPlacement(LiveEventDesign.PlacementRewards(top), LiveEventStandings.PlacementOf(rows, context.Player.EncryptedUid));
            }
        }
    }

    private static void NextStage(LiveEventState run)
    {
        run.RacingTier++;
        run.Points = 0;
        run.StartTimeInMs = 0;
        run.SeenTimeInMs = 0;
    }

    // The run is over: its points or tokens go back to zero, as the client sets them at the claim.
    private static void Close(ModifiedDataBuilder block, Players.PlayerState player, LiveEventState run)
    {
        run.Claimed = true;
        if (LiveEventProgress.EntityOf(run.Id) is { } entity)
        {
            LiveEventProgress.SetEntity(block, player, entity, 0);
        }
    }
}
