/*
 * Turns the player's live-event runs into the records sent to the client. Block walks the
 * schedule's kinds, gets each run from LiveEventRuns, and passes it to Record, which adds the
 * common fields around what Content builds for the kind. Content takes rules and rewards from
 * LiveEventDesign and competitors from LiveEventStandings, computed for the moment of the request.
 * Building records is not purely reading: finding a run can add or replace one in the player's
 * state, and the team transport settles rewards on the way.
 */
using Selk.LocalServer.Handlers;
using Selk.LocalServer.Teams;
using ServerData;
using ServerData.Dto;

namespace Selk.LocalServer.LiveEvents;

/// <summary>The live-event records the client reads: each run with its content, and the block of all of them with the coming ones.</summary>
internal static class LiveEventRecords
{
    /// <summary>Every run the player sees now, then the coming events.</summary>
    public static CLiveEventsDto Block(HitContext context)
    {
        var records = new List<CLiveEventDto>();
        foreach (var id in LiveEventSchedule.Kinds)
        {
            // Visible goes through Find, which drops a stale run and adds a fresh one to the
            // player's state when a new generation is running. A claimed run comes back as null,
            // so its kind is left out.
            if (LiveEventRuns.Visible(context.Player, id, context.NowInMs) is { } run)
            {
                records.Add(Record(context, run));
            }
        }

        return new CLiveEventsDto(records.ToArray(), LiveEventSchedule.Coming(context.NowInMs));
    }

    /// <summary>The runs the player sees now, for a claim's next events.</summary>
    public static CLiveEventDto[] Visible(HitContext context) => Block(context).LiveEvents!;

    /// <summary>
    /// Carries two start times: the run's own, 0 until the player starts, and the generation's,
    /// which is fixed by the schedule. Generation 20000 starts at 20000 * 86,400,000 =
    /// 1,728,000,000,000 ms and ends 259,200,000 ms later.
    /// </summary>
    public static CLiveEventDto Record(HitContext context, LiveEventState run)
    {
        // These are the two kinds whose content below does not depend on the run's start time.
        var autostart = run.Id is ELiveEventId.StorageWars or ELiveEventId.MoonMission;
        return new CLiveEventDto(
            run.Id, (int)run.Id, LiveEventSchedule.UnlockLevel(run.Id), autostart, LiveEventRuns.EndOf(run), run.StartTimeInMs, 0,
            LiveEventSchedule.StartOf(run.Generation), [], Content(context, run));
    }

    /// <summary>
    /// Each kind in LiveEventSchedule.Kinds needs a case here. A kind added there alone makes Block
    /// throw as soon as a run of it is visible.
    /// </summary>
    public static ILiveEventContentDto Content(HitContext context, LiveEventState run)
    {
        var player = context.Player;
        var now = context.NowInMs;
        // Before the start there is no moment to count competitors' points from, so the standings
        // stay empty.
        var started = run.StartTimeInMs > 0;
        switch (run.Id)
        {
            case ELiveEventId.Racing:
                // The standings are computed twice, for now and for the moment last seen. Both use
                // the same seed, so they hold the same competitors and the client can show what
                // changed. The seed includes the racing tier, so each stage has its own field.
                return new CRacingLiveEventDto(
                    LiveEventDesign.RacingGoals.Select((goal, i) => new CRacingLiveEventTierDto(goal, LiveEventDesign.RacingReward(i))).ToArray(),
                    run.Points, run.RacingTier, started ? LiveEventStandings.Racing(player, run, now) : [], LiveEventSchedule.UnlockLevel(run.Id),
                    run.SeenTimeInMs > 0
                        ? new CRacingLiveEventSeenDataDto(
                            LiveEventStandings.Racing(player, run, run.SeenTimeInMs).Select(c => new CRacingLiveEventCompetitorChangeDto(c.UserSocial!.EncryptedUid, c.Points)).ToArray(),
                            run.SeenPoints)
                        : null,
                    null);
            case ELiveEventId.RoadTrip:
                // Dropped competitors are missing from the lists, so those in the seen list but
                // not in the current one left the road since the player last looked.
                return new CEliminationChallengeDto(
                    ELiveEventId.RoadTrip, run.Failed, LiveEventDesign.RoadTripLevels, run.Points,
                    started ? LiveEventStandings.RoadTrip(player, run, now) : [], LiveEventSchedule.UnlockLevel(run.Id), LiveEventDesign.RoadTripCompetitors,
                    LiveEventDesign.Entity(ServerData.ValueEntities.EValueEntity.HardCurrency, LiveEventDesign.RoadTripReward),
                    run.SeenTimeInMs > 0
                        ? new CEliminationChallegeSeenDataDto(
                            LiveEventStandings.RoadTrip(player, run, run.SeenTimeInMs)
                                .Select(c => new CEliminationChallengeSeenCompetitorDto(c.UserSocial!.Avatar, c.UserSocial.EncryptedUid, c.UserSocial.Frame)).ToArray(),
                            run.SeenPoints)
                        : null,
                    LiveEventDesign.RoadTripFastProgressReward, run.FastProgressRewardClaimed);
            case ELiveEventId.PizzaEating:
                return new CPizzaEatingDto(Competition(context, run), LiveEventDesign.PlacementRewards(100));
            case ELiveEventId.DartsTournament:
                return new CDartsTournamentDto(Competition(context, run), LiveEventDesign.PlacementRewards(120), run.DartsMultiplierIndex, LiveEventDesign.DartsMultipliers);
            case ELiveEventId.TovarnBlitz:
                // Competitors' points stop at the blitz window after the player's start or at the
                // generation's end, whichever comes first; LiveEventStandings.Until applies that
                // limit.
                return new CTovarnBlitzDto(Competition(context, run), LiveEventDesign.BlitzReward);
            case ELiveEventId.StorageWars:
                return new CStorageWarsDto(
                    Enumerable.Range(0, LiveEventDesign.StorageGrids.Length).Select(i => StorageTier(run, i)).ToArray(), run.Generation,
                    LiveEventDesign.StartingTokens);
            case ELiveEventId.MoonMission:
                return new CMoonMissionDto(
                    new CStaticOfferEntityDto(ServerData.ValueEntities.EStaticOfferId.CrateMoonMission), run.FinalRewardClaimed,
                    Enumerable.Range(0, LiveEventDesign.MoonTiers.Length).Select(i => MoonTier(run, i)).ToArray(), run.Generation,
                    LiveEventDesign.StartingTokens);
            case ELiveEventId.TeamTransport:
            {
                var team = context.PlayerTeam()?.State;
                // Without a team, or before the start, the list is empty and the sum below is 0.
                var members = started && team is not null ? LiveEventStandings.Members(context, team, run, now) : [];
                var sum = members.Sum(m => m.Points);
                // Runs before ClaimedTiers is copied into the record, so that a change made to the
                // run here is already in the answer.
                LiveEventProgress.SettleTeamRewards(context, null, run, sum);
                // Thresholds and crates are paired by index, so every minimum needs a crate at the
                // same place.
                var rewards = LiveEventDesign.TeamTransportMinPoints
                    .Select((min, i) => new CTeamCompetitionRewardDto(min, [new CStaticOfferEntityDto(LiveEventDesign.TeamTransportCrates[i])])).ToArray();
                return new CTeamTransportDto(
                    rewards, run.ClaimedTiers.ToArray(), LiveEventDesign.PlacementRewards(50),
                    new CCompetitionDto(members, sum, $"{run.Id}-{run.Generation}"), 0, [LiveEventDesign.TeamTransportMinPoints[^1]]);
            }

            case ELiveEventId.TeamBattle:
            {
                var team = context.PlayerTeam()?.State;
                var members = started && team is not null ? LiveEventStandings.Members(context, team, run, now) : [];
                // Needs the members first: the sum of their points is the score of the player's
                // own team.
                var teams = started && team is not null ? LiveEventStandings.Teams(team, members, run, now) : [];
                return new CTeamBattleDto(
                    teams, LiveEventDesign.PlacementRewards(200), members, LiveEventDesign.PlacementRewards(50), run.TeamRewardClaimed, run.UserRewardClaimed);
            }

            default:
                throw new ArgumentOutOfRangeException(nameof(run), run.Id, "this kind of event has no content");
        }
    }

    /// <summary>
    /// The id is the same before and after the start, for example "PizzaEating-20000"; only the
    /// rows are missing until then.
    /// </summary>
    private static CCompetitionDto Competition(HitContext context, LiveEventState run) =>
        run.StartTimeInMs > 0
            ? new CCompetitionDto(LiveEventStandings.Leaderboard(context.Player, run, context.NowInMs), 0, $"{run.Id}-{run.Generation}")
            : new CCompetitionDto([], 0, $"{run.Id}-{run.Generation}");

    /// <summary>
    /// Tiers without stored cells read as fully covered, all '1', and nothing is written to the
    /// run. With one stored entry, tier 0 returns it and tier 1 gets a new string of its grid's
    /// cell count.
    /// </summary>
    public static string StorageCells(LiveEventState run, int tier) =>
        tier < run.Cells.Count ? run.Cells[tier] : new string('1', LiveEventDesign.StorageCellCount(tier));

    private static CStorageWarsTierDto StorageTier(LiveEventState run, int tier)
    {
        var grid = LiveEventDesign.StorageGrids[tier];
        var cells = StorageCells(run, tier);
        // Whether an item is cleared is worked out from the cells each time, so the cells are the
        // only state to keep right.
        var items = grid.Items
            .Select(i => new CStorageWarsItemDto(i.Item, i.W, i.H, i.X, i.Y, LiveEventDesign.StorageItemCleared(grid.Width, i, cells)))
            .ToArray();
        return new CStorageWarsTierDto(
            [new CStaticOfferEntityDto(LiveEventDesign.StorageCrates[tier])], run.ClaimedTiers.Contains(tier), run.CompletedTiers.Contains(tier),
            new CStorageWarsGridDto(items, cells, grid.Width));
    }

    /// <summary>
    /// Returns the stored state for changing, creating it if needed. A list index is the tier
    /// number, so missing lower tiers are filled too: asking for tier 2 on an empty list adds 0, 1
    /// and 2. The tier must exist in LiveEventDesign.MoonTiers.
    /// </summary>
    public static MoonTierState MoonState(LiveEventState run, int tier)
    {
        while (run.MoonTiers.Count <= tier)
        {
            run.MoonTiers.Add(new MoonTierState { Line = Enumerable.Repeat(0, LiveEventDesign.MoonTiers[run.MoonTiers.Count].Width).ToList() });
        }

        return run.MoonTiers[tier];
    }

    private static CMoonMissionTierDto MoonTier(LiveEventState run, int tier)
    {
        var target = LiveEventDesign.MoonTarget(run.Generation, tier);
        var width = target.Length;
        // Unlike MoonState, this only reads: an untouched tier is shown with an empty line and no
        // attempts, without being added to the run.
        var state = tier < run.MoonTiers.Count ? run.MoonTiers[tier] : null;
        var line = state?.Line ?? Enumerable.Repeat(0, width).ToList();
        CMoonMissionLineDto Line(IReadOnlyList<int> items) =>
            new(items.Select((item, i) => new CMoonMissionItemDto((EMoonMissionItem)item, item != 0 && item == target[i])).ToArray(), width);
        return new CMoonMissionTierDto(
            LiveEventDesign.MoonTierReward(tier), run.ClaimedTiers.Contains(tier), run.CompletedTiers.Contains(tier),
            new CMoonMissionLineDto(target.Select(t => new CMoonMissionItemDto((EMoonMissionItem)t, false)).ToArray(), width),
            (state?.Attempts ?? []).Select(Line).ToArray(), Line(line), LiveEventDesign.MoonColours(tier));
    }
}
