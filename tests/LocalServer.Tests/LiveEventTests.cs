/*
 * Plays live events from start to claim through requests to a local server, one event kind per
 * test. A test usually sets the clock with DayOf, gets a levelled player from PlayerAtAsync,
 * starts the event, then wins or loses levels and reads the event's state from the answers. Claims
 * are sent twice to show that the second pays nothing. Time moves only where a test advances the
 * clock, so the order of wins, advances and claims matters. Some tests reconnect to check that the
 * state was kept.
 */
using Selk.LocalServer.Tests.Support;
using ServerData;
using ServerData.Configs.General;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Tests;

/// <summary>Live events over the client's transport: starts, points at level claims, standings, claims paid once, the collection games and the team checks.</summary>
public class LiveEventTests
{
    // The kinds take turns, one new generation a day, in this order; each runs three days.
    private static readonly ELiveEventId[] Turns =
    [
        ELiveEventId.Racing, ELiveEventId.RoadTrip, ELiveEventId.PizzaEating, ELiveEventId.DartsTournament, ELiveEventId.StorageWars,
        ELiveEventId.TovarnBlitz, ELiveEventId.TeamTransport, ELiveEventId.MoonMission, ELiveEventId.TeamBattle,
    ];

    /// <summary>A clock an hour into the first day of a generation of the kind.</summary>
    private static ManualTime DayOf(ELiveEventId id)
    {
        // Whole days since the Unix epoch; the integer division drops the time of day.
        var day = new DateTimeOffset(2026, 3, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds() / 86_400_000;
        // Moves forward 0 to 8 days to the next day whose number modulo 9 is the kind's place in
        // Turns. 1 March 2026 is day 20513, remainder 2, so PizzaEating stays on it, while Racing
        // gives (0 - 2 + 9) % 9 = 7 and lands on day 20520. Adding the length keeps the remainder
        // from going negative.
        day += ((Array.IndexOf(Turns, id) - day % Turns.Length) + Turns.Length) % Turns.Length;
        return new ManualTime(DateTimeOffset.FromUnixTimeMilliseconds(day * 86_400_000).AddHours(1));
    }

    /// <summary>
    /// Reconnects after levelling so that the returned session's Connect answer describes the
    /// player at the new level. Callers read the offered events from that answer.
    /// </summary>
    private static async Task<PlayerSession> PlayerAtAsync(ServerFixture server, int level)
    {
        var player = await PlayerSession.StartAsync(server.Port);
        await player.ReachLevelAsync(level);
        return await player.ReconnectAsync();
    }

    /// <summary>
    /// Fails when the kind is missing and also when it is listed twice, so callers can rely on
    /// exactly one running event of the kind.
    /// </summary>
    private static CLiveEventDto Event(CLiveEventsDto? block, ELiveEventId id) => Assert.Single(block!.LiveEvents!, e => e.Id == id);

    // What a claim paid: its rewards, not the event's points going back to zero.
    private static int Paid(CModifiedUserDataDto block) =>
        block.EntityModifications!.Where(m => m.Source == EEntityModificationSource.LiveEvents).Select(m => m.Entity)
            .OfType<CConsumableValueEntityDto>().Where(e => e.Count > 0).Sum(e => e.Count);

    /// <summary>
    /// Nets every hard currency change in the answer, whatever its source and with spending
    /// included. Paid differs: it keeps only positive amounts from live events, in any consumable.
    /// </summary>
    private static int HardCurrencyChange(CModifiedUserDataDto block) =>
        block.EntityModifications!.Select(m => m.Entity).OfType<CConsumableValueEntityDto>().Where(e => e.Id == EValueEntity.HardCurrency).Sum(e => e.Count);

    /// <summary>
    /// Follows one generation from offer to payout: 10 minutes of wins, then 6 and 12 hours of
    /// waiting, all on its first day, and 3 more days to pass its end.
    /// </summary>
    [Fact]
    public async Task A_started_leaderboard_counts_won_levels_at_their_claim_keeps_stable_standings_and_pays_its_place_once()
    {
        var time = DayOf(ELiveEventId.PizzaEating);
        await using var server = new ServerFixture(time: time);
        var player = await PlayerAtAsync(server, 16);
        var offered = Event(player.Connect.User!.LiveEvents, ELiveEventId.PizzaEating);
        Assert.Equal(0, offered.StartTimeInMs);
        // The offer has no competitors yet; the group of 20 appears with the start, and the player
        // is one of them.
        Assert.Empty(Assert.IsType<CPizzaEatingDto>(offered.Content).Competition!.Competitors!);

        var started = await player.SendAsync<CStartLiveEventResponse>(new CStartLiveEventRequest(ELiveEventId.PizzaEating));
        Assert.Equal(time.NowInMs, started.Data!.StartTimeInMs);
        Assert.Equal(20, Assert.IsType<CPizzaEatingDto>(started.Data.Content).Competition!.Competitors!.Length);

        // Finds the player's own row by encrypted uid, as the place in the standings can change.
        // Single also proves that the player is listed once.
        int MyPoints(CLiveEventDto e) =>
            Assert.IsType<CPizzaEatingDto>(e.Content).Competition!.Competitors!.Single(c => c.UserSocial!.EncryptedUid == player.EncryptedUid).Points;
        var progress = new List<int>();
        for (var i = 0; i < 2; i++)
        {
            time.Advance(TimeSpan.FromMinutes(5));
            progress.Add(MyPoints(Event((await player.WinLevelAsync()).LiveEvents, ELiveEventId.PizzaEating)));
        }

        // Each won level adds one point, and the answer to the win already includes it.
        Assert.Equal([1, 2], progress);

        // Gives the other competitors time to score, which the check for a rival with points
        // depends on.
        time.Advance(TimeSpan.FromHours(6));
        async Task<CCompetitionUserDto[]> StandingsAsync() =>
            Assert.IsType<CPizzaEatingDto>((await player.SendAsync<CRefreshLiveEventResponse>(new CRefreshLiveEventRequest(ELiveEventId.PizzaEating))).Data!.Content)
                .Competition!.Competitors!;
        // The clock does not move between the two reads, so uids, names, points and order all have
        // to match.
        var first = await StandingsAsync();
        var again = await StandingsAsync();
        Assert.Equal(first.Select(c => (c.UserSocial!.EncryptedUid, c.UserSocial.NickName, c.Points)), again.Select(c => (c.UserSocial!.EncryptedUid, c.UserSocial.NickName, c.Points)));
        Assert.Equal(first.OrderByDescending(c => c.Points).ThenBy(c => c.PointsChangeTime).Select(c => c.Points), first.Select(c => c.Points));
        Assert.Contains(first, c => c.UserSocial!.EncryptedUid != player.EncryptedUid && c.Points > 0);

        time.Advance(TimeSpan.FromHours(12));
        // Keyed by uid because places may have changed in the 12 hours. Each competitor is
        // compared with its own earlier row: points may not fall, and the set of names must be the
        // same.
        var later = (await StandingsAsync()).ToDictionary(c => c.UserSocial!.EncryptedUid!);
        Assert.All(first, c => Assert.True(later[c.UserSocial!.EncryptedUid!].Points >= c.Points));
        Assert.Equal(first.Select(c => c.UserSocial!.NickName).Order(), later.Values.Select(c => c.UserSocial!.NickName).Order());

        // The event is still running, so the claim is refused with an error message.
        var early = await player.SendAsync<CClaimLiveEventResponse>(new CClaimLiveEventRequest(ELiveEventId.PizzaEating, time.NowInMs, 1));
        Assert.NotNull(early.ModifiedData!.ErrorMessage);

        time.Advance(TimeSpan.FromDays(3));
        var claims = new List<(int HardCurrency, bool Refused)>();
        for (var i = 0; i < 2; i++)
        {
            var claim = await player.SendAsync<CClaimLiveEventResponse>(new CClaimLiveEventRequest(ELiveEventId.PizzaEating, time.NowInMs, 1));
            claims.Add((Paid(claim.ModifiedData!), claim.ModifiedData!.ErrorMessage is not null));
            // The finished kind must not be offered again in the answer, whether the claim was
            // paid or refused.
            Assert.DoesNotContain(claim.NewEvents!, e => e.Id == ELiveEventId.PizzaEating);
        }

        // The pattern requires an accepted claim and names the amount, which only has to be
        // positive. The repeat below must pay nothing and carry an error.
        Assert.True(claims[0] is ({ } paid, false) && paid > 0, $"first claim {claims[0]}");
        Assert.Equal((0, true), claims[1]);
    }

    /// <summary>
    /// The event is claimed without moving the clock, since a player who has dropped out need not
    /// wait for the trip to end.
    /// </summary>
    [Fact]
    public async Task A_lost_triple_match_level_drops_the_road_trip_player_in_the_fail_answer_and_the_trip_then_ends_unpaid()
    {
        var time = DayOf(ELiveEventId.RoadTrip);
        await using var server = new ServerFixture(time: time);
        var player = await PlayerAtAsync(server, 16);
        await player.SendAsync<CStartLiveEventResponse>(new CStartLiveEventRequest(ELiveEventId.RoadTrip));
        var won = Assert.IsType<CEliminationChallengeDto>(Event((await player.WinLevelAsync()).LiveEvents, ELiveEventId.RoadTrip).Content);
        Assert.Equal((1, false), (won.CurrentLevel, won.UserFailed));

        var uid = Guid.NewGuid().ToString();
        // Start and fail travel in one group, in that order, because the fail applies to the level
        // just started. The second answer is the one to the fail, and it already shows the player
        // dropped.
        var answers = await player.SendGroupAsync(new CStartLevelRequest([], 0, false, uid), new CFailLevelRequest());
        var failed = Assert.IsType<CEliminationChallengeDto>(Event(Assert.IsType<CFailLevelResponse>(answers[1]).LiveEvents, ELiveEventId.RoadTrip).Content);
        Assert.Equal((1, true), (failed.CurrentLevel, failed.UserFailed));

        var after = Assert.IsType<CEliminationChallengeDto>(Event((await player.WinLevelAsync()).LiveEvents, ELiveEventId.RoadTrip).Content);
        // A win after the drop no longer moves the player on; the level stays at 1.
        Assert.Equal(1, after.CurrentLevel);
        var claim = await player.SendAsync<CClaimLiveEventResponse>(new CClaimLiveEventRequest(ELiveEventId.RoadTrip, time.NowInMs, 0));
        // The claim is accepted, hence no error, but changes no hard currency. This differs from a
        // refused claim, which would carry a message.
        Assert.Equal((0, null), (HardCurrencyChange(claim.ModifiedData!), claim.ModifiedData!.ErrorMessage));
    }

    /// <summary>
    /// Clears the first tier cell by cell, then checks the crate and the tier claim, each of which
    /// may succeed once only.
    /// </summary>
    [Fact]
    public async Task Storage_wars_cells_cost_a_token_a_cleared_tier_opens_its_crate_once_and_its_claim_is_kept_once()
    {
        var time = DayOf(ELiveEventId.StorageWars);
        await using var server = new ServerFixture(time: time);
        var player = await PlayerAtAsync(server, 16);
        var started = await player.SendAsync<CStartLiveEventResponse>(new CStartLiveEventRequest(ELiveEventId.StorageWars));
        Assert.Equal(10, started.ModifiedData!.Entities!.OfType<CConsumableOwnedValueEntityDto>().Single(e => e.Id == EValueEntity.StorageWarsToken).Count);
        var grid = Assert.IsType<CStorageWarsDto>(started.Data!.Content).Tiers![0].Grid!;
        // Lists every cell covered by an item, numbered row by row. In a grid 4 wide, an item 2
        // wide and 1 high at x 1, y 2 covers cells 1 + 2 * 4 = 9 and 10.
        var itemCells = grid.Items!.SelectMany(i =>
            from y in Enumerable.Range(i.PosY, i.Height) from x in Enumerable.Range(i.PosX, i.Width) select x + y * grid.GridWidth).ToArray();
        var crate = $"StaticOffer_{(int)EStaticOfferId.CrateStorageWarsSmall}";

        // The crate cannot be opened before its tier is cleared, and a cell number the grid does
        // not have is refused too.
        Assert.NotNull((await player.SendAsync<CClaimOfferResponse>(new CClaimOfferRequest(EStoreId.Android, crate, 0, EEntityModificationSource.LiveEvents))).ModifiedData!.ErrorMessage);
        Assert.NotNull((await player.SendAsync<CClearStorageWarsCellResponse>(new CClearStorageWarsCellRequest(999))).ModifiedData!.ErrorMessage);
        var cleared = new List<bool>();
        // The first cell is sent twice in a row. With n item cells this makes n + 1 requests, and
        // only the second is refused. Cells without an item are left alone, as clearing the items
        // is enough to complete the tier.
        foreach (var cell in itemCells.Prepend(itemCells[0]))
        {
            cleared.Add((await player.SendAsync<CClearStorageWarsCellResponse>(new CClearStorageWarsCellRequest(cell))).ModifiedData!.ErrorMessage is null);
        }

        Assert.Equal(new[] { true, false }.Concat(Enumerable.Repeat(true, itemCells.Length - 1)), cleared);
        var opened = new List<bool>();
        for (var i = 0; i < 2; i++)
        {
            opened.Add((await player.SendAsync<CClaimOfferResponse>(new CClaimOfferRequest(EStoreId.Android, crate, 0, EEntityModificationSource.LiveEvents))).ModifiedData!.ErrorMessage is null);
        }

        var tierClaims = new List<bool>();
        // Tier 1 is not cleared, so its claim is refused; tier 0 is paid once and then refused.
        foreach (var tier in new[] { 1, 0, 0 })
        {
            tierClaims.Add((await player.SendAsync<CClaimStorageWarsRewardResponse>(new CClaimStorageWarsRewardRequest(tier))).ModifiedData!.ErrorMessage is null);
        }

        Assert.Equal([true, false], opened);
        Assert.Equal([false, true, false], tierClaims);
        // Read from a new connection, so completion and claim must have been kept by the server
        // and not just reported in the earlier answers.
        var tiers = Assert.IsType<CStorageWarsDto>(Event((await player.ReconnectAsync()).Connect.User!.LiveEvents, ELiveEventId.StorageWars).Content).Tiers!;
        Assert.Equal((true, true, false), (tiers[0].IsCompleted, tiers[0].IsRewardClaimed, tiers[1].IsCompleted));
    }

    /// <summary>
    /// Plays the first tier with a wrong line, the same wrong line again, and finally the right
    /// one.
    /// </summary>
    [Fact]
    public async Task A_moon_line_keeps_its_right_places_a_repeated_line_is_taken_back_and_the_right_one_completes_the_tier()
    {
        var time = DayOf(ELiveEventId.MoonMission);
        await using var server = new ServerFixture(time: time);
        var player = await PlayerAtAsync(server, 16);
        var started = await player.SendAsync<CStartLiveEventResponse>(new CStartLiveEventRequest(ELiveEventId.MoonMission));
        var target = Assert.IsType<CMoonMissionDto>(started.Data!.Content).Tiers![0].TargetLine!.Items!.Select(i => i.ItemId).ToArray();
        Assert.Equal(3, target.Length);
        // Swapping the last two items leaves only the first place right.
        var wrong = new[] { target[0], target[2], target[1] };

        // Uses the player variable itself, so calls made after the reconnect below go through the
        // new session. A null result means that the item was accepted.
        async Task<string?> SetAsync(EMoonMissionItem item, int index) =>
            (await player.SendAsync<CSetMoonMissionItemResponse>(new CSetMoonMissionItemRequest(item, index))).ModifiedData!.ErrorMessage;
        for (var i = 0; i < 3; i++)
        {
            Assert.Null(await SetAsync(wrong[i], i));
        }

        // Place 0 was right in the first line and is now fixed, so another item is refused there.
        // Places 1 and 2 were emptied and take items again.
        Assert.NotNull(await SetAsync(wrong[1], 0));
        Assert.Null(await SetAsync(wrong[1], 1));
        Assert.Null(await SetAsync(wrong[2], 2));
        // The two items just placed rebuild the line already tried. This request takes it back,
        // which empties places 1 and 2 and leaves one recorded attempt instead of two.
        Assert.Null((await player.SendAsync<CSetMoonMissionInvalidAttemptResponse>(new CSetMoonMissionInvalidAttemptRequest([]))).ModifiedData!.ErrorMessage);
        player = await player.ReconnectAsync();
        var tier = Assert.IsType<CMoonMissionDto>(Event(player.Connect.User!.LiveEvents, ELiveEventId.MoonMission).Content).Tiers![0];
        Assert.Equal([target[0], EMoonMissionItem.None, EMoonMissionItem.None], tier.CurrentLine!.Items!.Select(i => i.ItemId));
        Assert.Single(tier.Attempts!);

        // The tier is not complete yet, so its reward is refused until the two right items are
        // set.
        Assert.NotNull((await player.SendAsync<CClaimMoonMissionRewardResponse>(new CClaimMoonMissionRewardRequest(0))).ModifiedData!.ErrorMessage);
        Assert.Null(await SetAsync(target[1], 1));
        Assert.Null(await SetAsync(target[2], 2));
        var rewards = new List<int>();
        for (var i = 0; i < 2; i++)
        {
            rewards.Add(HardCurrencyChange((await player.SendAsync<CClaimMoonMissionRewardResponse>(new CClaimMoonMissionRewardRequest(0))).ModifiedData!));
        }

        // The first claim pays 20 hard currency and the repeat adds nothing.
        Assert.Equal([20, 0], rewards);
        Assert.True(Assert.IsType<CMoonMissionDto>(Event((await player.ReconnectAsync()).Connect.User!.LiveEvents, ELiveEventId.MoonMission).Content).Tiers![0].IsCompleted);
    }

    /// <summary>
    /// Each name picks a request in the switch below. A new name needs an arm of its own, because
    /// an unmatched one falls through to the user reward request of battle-user.
    /// </summary>
    public static TheoryData<string> TeamRequests => new() { "start-battle", "refresh-transport", "claim-battle", "transport-reward", "battle-team", "battle-user" };

    [Theory]
    [MemberData(nameof(TeamRequests))]
    public async Task A_team_event_request_from_a_player_in_no_team_is_refused_as_a_team_error(string request)
    {
        // On the first day of a TeamBattle generation, TeamTransport, two turns earlier, is on its
        // third and last day, so both team events are running.
        await using var server = new ServerFixture(time: DayOf(ELiveEventId.TeamBattle));
        var player = await PlayerSession.StartAsync(server.Port);
        CCommTokenBasedRequest hit = request switch
        {
            "start-battle" => new CStartLiveEventRequest(ELiveEventId.TeamBattle),
            "refresh-transport" => new CRefreshLiveEventRequest(ELiveEventId.TeamTransport),
            "claim-battle" => new CClaimLiveEventRequest(ELiveEventId.TeamBattle, 0, 0),
            "transport-reward" => new CClaimTeamTransportTeamRewardRequest(0),
            "battle-team" => new CClaimTeamBattleTeamRewardRequest(1),
            _ => new CClaimTeamBattleUserRewardRequest(1),
        };

        // Read as the base response type because the refusal arrives as a separate team error
        // answer, not as an error message inside the usual response.
        var answer = await player.SendAsync<CResponseHit>(hit);

        Assert.Equal(ETeamError.UserDoesNotHaveTeam, Assert.IsType<CTeamErrorResponse>(answer).Error);
    }

    [Fact]
    public async Task A_team_battle_counts_the_members_won_levels_for_the_team_and_pays_each_of_its_two_rewards_once()
    {
        var time = DayOf(ELiveEventId.TeamBattle);
        await using var server = new ServerFixture(time: time);
        var player = await PlayerAtAsync(server, 21);
        // The team has to exist before the start, as a player in no team is refused.
        var team = await player.SendAsync<CCreateTeamResponse>(new CCreateTeamRequest("Event Crew", "", ETeamLogo.Icon2, 20, true));
        Assert.NotNull(team.Team);
        await player.SendAsync<CStartLiveEventResponse>(new CStartLiveEventRequest(ELiveEventId.TeamBattle));
        await player.WinLevelAsync();
        var battle = Assert.IsType<CTeamBattleDto>(Event((await player.WinLevelAsync()).LiveEvents, ELiveEventId.TeamBattle).Content);
        // Two won levels give 2 points to the team and 2 to the member's own row, so one win
        // counts in both standings.
        Assert.Equal(2, battle.Teams!.Single(t => t.TeamUid == team.Team!.Uid).Points);
        Assert.Equal(2, battle.TeamUsers!.Single(u => u.UserSocial!.EncryptedUid == player.EncryptedUid).Points);

        // Passes the three-day run, so the battle is over when the rewards are claimed.
        time.Advance(TimeSpan.FromDays(3));
        var paid = new List<int>();
        for (var i = 0; i < 2; i++)
        {
            // Each round claims the team reward and then the user reward, so entries 0 and 1 are
            // the first payments and 2 and 3 the repeats, which must be zero.
            paid.Add(Paid((await player.SendAsync<CClaimTeamBattleTeamRewardResponse>(new CClaimTeamBattleTeamRewardRequest(1))).ModifiedUserData!));
            paid.Add(Paid((await player.SendAsync<CClaimTeamBattleUserRewardResponse>(new CClaimTeamBattleUserRewardRequest(1))).ModifiedUserData!));
        }

        Assert.True(paid[0] > 0 && paid[1] > 0, string.Join(",", paid));
        Assert.Equal([0, 0], paid.Skip(2));
        // The battle itself can still be claimed without an error after both rewards have been
        // taken.
        var end = await player.SendAsync<CClaimLiveEventResponse>(new CClaimLiveEventRequest(ELiveEventId.TeamBattle, time.NowInMs, 0));
        Assert.Null(end.ModifiedData!.ErrorMessage);
    }

    /// <summary>
    /// Wins the first stage and loses the second. Both are claimed within the first day, so a
    /// decided stage does not wait for the event's end.
    /// </summary>
    [Fact]
    public async Task A_won_racing_stage_pays_once_and_opens_the_next_stage_and_a_stage_lost_to_a_competitor_can_be_raced_again()
    {
        var time = DayOf(ELiveEventId.Racing);
        await using var server = new ServerFixture(time: time);
        var player = await PlayerAtAsync(server, 16);
        await player.SendAsync<CStartLiveEventResponse>(new CStartLiveEventRequest(ELiveEventId.Racing));
        CRacingLiveEventDto race = null!;
        for (var i = 0; i < 4; i++)
        {
            time.Advance(TimeSpan.FromMinutes(1));
            race = Assert.IsType<CRacingLiveEventDto>(Event((await player.WinLevelAsync()).LiveEvents, ELiveEventId.Racing).Content);
        }

        // Four levels were won but the count stops at 3, and the stage index stays at 0 until the
        // claim.
        Assert.Equal((3, 0), (race.UserWinsCountInCurrentTier, race.CurrentTierIndex));
        var won = await player.SendAsync<CClaimLiveEventResponse>(new CClaimLiveEventRequest(ELiveEventId.Racing, time.NowInMs, 0));
        var again = await player.SendAsync<CClaimLiveEventResponse>(new CClaimLiveEventRequest(ELiveEventId.Racing, time.NowInMs, 0));
        Assert.Equal((31, null), (Paid(won.ModifiedData!), won.ModifiedData!.ErrorMessage));
        Assert.Equal(0, Paid(again.ModifiedData!));
        Assert.NotNull(again.ModifiedData!.ErrorMessage);
        // Wraps the new events in a block so that the Event helper can search them. The next stage
        // is offered unstarted, with index 1 and no wins.
        var next = Event(new CLiveEventsDto(won.NewEvents, []), ELiveEventId.Racing);
        Assert.Equal((0L, 1, 0), (next.StartTimeInMs, Assert.IsType<CRacingLiveEventDto>(next.Content).CurrentTierIndex, Assert.IsType<CRacingLiveEventDto>(next.Content).UserWinsCountInCurrentTier));

        var stage = Assert.IsType<CRacingLiveEventDto>((await player.SendAsync<CStartLiveEventResponse>(new CStartLiveEventRequest(ELiveEventId.Racing))).Data!.Content);
        Assert.Equal(4, stage.Competitors!.Length);
        // The player wins nothing in these 12 hours, which leaves the competitors time to take the
        // stage.
        time.Advance(TimeSpan.FromHours(12));
        var lost = await player.SendAsync<CClaimLiveEventResponse>(new CClaimLiveEventRequest(ELiveEventId.Racing, time.NowInMs, 0));
        // Claiming a lost stage is accepted but pays nothing. The new offer keeps index 1 with the
        // wins back at 0, so the same stage can be raced again.
        Assert.Equal((0, null), (Paid(lost.ModifiedData!), lost.ModifiedData!.ErrorMessage));
        var retry = Assert.IsType<CRacingLiveEventDto>(Event(new CLiveEventsDto(lost.NewEvents, []), ELiveEventId.Racing).Content);
        Assert.Equal((1, 0), (retry.CurrentTierIndex, retry.UserWinsCountInCurrentTier));
    }

    /// <summary>
    /// The fail is sent together with its level start, as in the road trip test, and the reset is
    /// read from the second answer.
    /// </summary>
    [Fact]
    public async Task Darts_points_follow_the_rising_multiplier_and_a_lost_triple_match_level_puts_it_back_in_the_fail_answer()
    {
        var time = DayOf(ELiveEventId.DartsTournament);
        await using var server = new ServerFixture(time: time);
        var player = await PlayerAtAsync(server, 16);
        await player.SendAsync<CStartLiveEventResponse>(new CStartLiveEventRequest(ELiveEventId.DartsTournament));
        var points = new List<(int Points, int Index)>();
        for (var i = 0; i < 3; i++)
        {
            var darts = Assert.IsType<CDartsTournamentDto>(Event((await player.WinLevelAsync()).LiveEvents, ELiveEventId.DartsTournament).Content);
            points.Add((darts.Competition!.Competitors!.Single(c => c.UserSocial!.EncryptedUid == player.EncryptedUid).Points, darts.CurrentMultiplierIndex));
        }

        // The wins add 1, 2 and 3 points, giving totals of 1, 3 and 6. The index has already moved
        // on in each answer: the first win scores at index 0 and reports 1.
        Assert.Equal([(1, 1), (3, 2), (6, 3)], points);
        var answers = await player.SendGroupAsync(new CStartLevelRequest([], 0, false, Guid.NewGuid().ToString()), new CFailLevelRequest());
        var reset = Assert.IsType<CDartsTournamentDto>(Event(Assert.IsType<CFailLevelResponse>(answers[1]).LiveEvents, ELiveEventId.DartsTournament).Content);
        Assert.Equal(0, reset.CurrentMultiplierIndex);
    }
}
