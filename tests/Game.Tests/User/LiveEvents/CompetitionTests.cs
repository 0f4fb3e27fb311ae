/*
 * Checks leaderboard ordering, placement rewards and the contents of the competition-style live
 * events. Small helpers turn uids, points and gem counts into records; Content then resolves an
 * event content from the harness container and feeds it the record through InitialSync, bypassing
 * the user's event list. The tests query that content, change it and call RemoveContent late,
 * since removal discards data that earlier assertions read. Placements are zero-based, so 0 is the
 * leader.
 */
using Application.User;
using ServerData;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Game.Tests.User.LiveEvents;

public sealed class CompetitionTests
{
    private static CCompetitionUser User(string uid, int points, long time = 0) =>
        new(points, uid, default, default, uid, "fb-" + uid, time, null, ETeamLogo.None, false, default);

    private static IValueEntity Gems(int count) => CConsumableValueEntity.HardCurrency(count);

    private static readonly CCompetitionReward[] Rows = [new(0, [Gems(100)]), new(2, [Gems(20)]), new(9, [Gems(5)])];

    [Fact]
    public void Leaderboard_order_is_points_then_earlier_change_then_ordinal_uid()
    {
        // Points decide first, so both 100s lead, and the one changed at 1,000 precedes the one at
        // 2,000. The three 50s also tie on time 5 and fall to ordinal uid order, where capitals
        // sort before lower case: A, B, a.
        var competition = new CCompetition([User("late", 100, 2_000), User("a", 50, 5), User("early", 100, 1_000), User("B", 50, 5), User("A", 50, 5)], 305);
        Assert.Equal(["early", "late", "A", "B", "a"], competition.Competitors.Select(c => c.EncryptedUid));
        Assert.Equal(2, competition.GetPlacement("A"));
        Assert.Equal("User not found in competition.", Assert.Throws<InvalidOperationException>(() => competition.GetPlacement("zz")).Message);
    }

    /// <summary>
    /// A row covers placements from just after the previous row up to and including its own rank.
    /// With ranks 0, 2 and 9, placement 1 takes the row at 2 (20 gems), 3 takes the row at 9 (5
    /// gems), and 10 lies past the last row and gets nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 20)]
    [InlineData(2, 20)]
    [InlineData(3, 5)]
    [InlineData(9, 5)]
    [InlineData(10, 0)]
    public void Placement_rewards_take_the_nearest_row_at_or_after_the_placement(int placement, int gems)
    {
        var rewards = CCompetitionReward.GetRewards(Rows, placement);
        Assert.Equal(gems == 0 ? [] : [Gems(gems)], rewards);
        Assert.Empty(CCompetitionReward.GetRewards([], placement));
        // Two rows share rank 5 and the first one listed wins. The placement is capped at 5
        // because 9 and 10 would otherwise find no row here.
        Assert.Equal([Gems(1)], CCompetitionReward.GetRewards([new(5, [Gems(1)]), new(5, [Gems(2)])], placement > 5 ? 5 : placement));
    }

    /// <summary>
    /// The sum is passed in rather than added up from the users' points, so a team total can differ
    /// from what its listed members hold.
    /// </summary>
    private static CCompetitionDto Competition(int sum, params (string Uid, int Points)[] users) =>
        new([.. users.Select(u => new CCompetitionUserDto(new CUserSocialDto { EncryptedUid = u.Uid, FacebookId = "fb-" + u.Uid }, u.Points, 0))], sum, "c");

    private static CCompetitionRewardDto Row(int minRank, int gems) => new(minRank, [new CConsumableValueEntityDto(EValueEntity.HardCurrency, gems)]);

    private static UserHarness Harness()
    {
        var harness = new UserHarness();
        // The returned user is dropped, but the call is still needed: the transport test reads the
        // user through harness.Provider.User.
        harness.Build();
        return harness;
    }

    private static T Content<T>(UserHarness harness, ILiveEventContentDto record)
        where T : ILiveEventContent
    {
        var content = harness.Container.Resolve<T>();
        content.InitialSync(record);
        return content;
    }

    [Fact]
    public void Darts_blitz_and_pizza_rewards_multipliers_and_resets()
    {
        var harness = Harness();
        var resets = 0;
        harness.Bus.Subscribe<Application.Signals.CDartsTournamentMultiplierResetTrayIconSignal>(_ => resets++);
        var darts = Content<CDartsTournamentLiveEventContent>(harness, new CDartsTournamentDto
        {
            Competition = Competition(0, ("p", 3)), Rewards = [Row(0, 100), Row(4, 20), Row(19, 5)], Multipliers = [1, 2, 3], CurrentMultiplierIndex = 2,
        });
        // Ranks 0, 4 and 19 are inclusive, so placement 4 still pays 20 gems, and placement 20
        // falls past the last row. Index 2 into [1, 2, 3] gives the 3 in the multiplier text.
        Assert.Equal([Gems(100)], darts.RewardsForPlacement(0));
        Assert.Equal([Gems(20)], darts.RewardsForPlacement(4));
        Assert.Empty(darts.RewardsForPlacement(20));
        Assert.Equal("3x", darts.CurrentMultiplierText);
        darts.ResetMultiplier();
        Assert.Equal((0, 1), (darts.CurrentMultiplierIndex, resets));
        darts.RemoveContent();
        Assert.Empty(darts.FacebookIds);

        var blitz = Content<CTovarnBlitzLiveEventContent>(harness, new CTovarnBlitzDto
        {
            Competition = Competition(0, ("me", 1)), Reward = new CConsumableValueEntityDto(EValueEntity.HardCurrency, 70),
        });
        // Blitz has a single reward instead of a table, and placement 1 already gets nothing.
        Assert.Equal([Gems(70)], blitz.RewardsForPlacement(0));
        Assert.Empty(blitz.RewardsForPlacement(1));
        // Unlike darts and pizza, blitz still gives out its competitors' Facebook ids after
        // removal.
        blitz.RemoveContent();
        Assert.Equal(["fb-me"], blitz.FacebookIds);

        var pizza = Content<CPizzaEatingLiveEventContent>(harness, new CPizzaEatingDto { Competition = Competition(0, ("x", 1)), Rewards = [Row(0, 9)] });
        pizza.RemoveContent();
        Assert.Null(pizza.Competition);
        Assert.Empty(pizza.FacebookIds);
    }

    [Fact]
    public void The_team_transport_track_unlocks_by_the_team_total()
    {
        var harness = Harness();
        var me = harness.Provider.User!.Identification.EncryptedUid!;
        // The thresholds are 100, 300 and 600, each paying as many gems as its points. They unlock
        // by sum alone: with a sum of 99 nothing opens, although my own 40 points would lift it
        // past 100.
        CTeamTransportLiveEventContent Transport(int sum, params int[] claimed) => Content<CTeamTransportLiveEventContent>(harness, new CTeamTransportDto
        {
            TeamRewards = [.. new[] { 100, 300, 600 }.Select(p => new CTeamCompetitionRewardDto { MinPoints = p, Rewards = [new CConsumableValueEntityDto(EValueEntity.HardCurrency, p)] })],
            ClaimedTeamRewardIndexes = claimed, Competition = Competition(sum, (me, 40), ("other", 0)), CompetitionRewards = [Row(0, 10), Row(5, 1)], Tier = 2,
        });

        // A total of 300 exactly reaches the threshold at index 1, and index 0 is already claimed,
        // so one reward is left until ClaimTeamReward(1).
        var transport = Transport(300, 0);
        Assert.Equal(1, transport.GetUnlockedTeamTransportRewardIndex());
        Assert.True(transport.AnyTeamRewardToClaim());
        transport.ClaimTeamReward(1);
        Assert.False(transport.AnyTeamRewardToClaim());
        // Claimed flags come from the index list, not from the total: with a sum of 0, indexes 0
        // and 2 are still marked.
        Assert.Equal([true, false, true], Transport(0, 0, 2).TeamRewards.Select(r => r.IsClaimed));
        Assert.Equal(-1, Transport(99).GetUnlockedTeamTransportRewardIndex());
        Assert.False(Transport(99).AnyTeamRewardToClaim());
        Assert.Equal(2, Transport(600).GetUnlockedTeamTransportRewardIndex());
        Assert.True(transport.HasEnoughPointsForAllTeamRewards(600));
        Assert.False(transport.HasEnoughPointsForAllTeamRewards(599));

        Assert.Equal(40, transport.GetMyPoints());
        // A competitor with 0 points gets nothing even when asked for placement 0, while the
        // 40-point leader gets the rank 0 row.
        var zero = transport.Competition!.Competitors.Single(c => c.Points == 0);
        Assert.Empty(transport.RewardsForPlacement(zero, 0));
        Assert.Equal([Gems(10)], transport.RewardsForPlacement(transport.Competition.Competitors[0], 0));
        transport.RemoveContent();
        Assert.False(transport.AnyTeamRewardToClaim());
        Assert.Empty(transport.FacebookIds);
    }

    [Fact]
    public void Team_battle_ranks_teams_and_members_and_a_reset_empties_both()
    {
        var harness = Harness();
        // t-top wins on points despite the latest change time. The three teams on 500 are split by
        // earlier change, 10 before 20, and then t-a and t-b by uid. Members rank by points too,
        // so m2 with 50 precedes m1 with 5.
        var battle = Content<CTeamBattleLiveEventContent>(harness, new CTeamBattleDto(
            [
                new CTeamBattleTeamDto { TeamUid = "t-late", Points = 500, PointsChangeTime = 20 },
                new CTeamBattleTeamDto { TeamUid = "t-b", Points = 500, PointsChangeTime = 10 },
                new CTeamBattleTeamDto { TeamUid = "t-a", Points = 500, PointsChangeTime = 10 },
                new CTeamBattleTeamDto { TeamUid = "t-top", Points = 900, PointsChangeTime = 99 },
            ],
            [Row(1, 3)], Competition(0, ("m1", 5), ("m2", 50)).Competitors, [], false, true));
        Assert.Equal(["t-top", "t-a", "t-b", "t-late"], battle.Teams.Select(t => t.TeamUid));
        Assert.Equal(["fb-m2", "fb-m1"], battle.FacebookIds);
        Assert.Equal((false, true), (battle.TeamRewardClaimed, battle.UserRewardClaimed));
        battle.RemoveContent();
        Assert.Empty(battle.Teams);
        Assert.Empty(battle.TeamUsers);
    }

    [Fact]
    public void Racing_and_road_trip_snapshots()
    {
        var harness = Harness();
        var racing = Content<CRacingEventContent>(harness, new CRacingLiveEventDto
        {
            Competitors = Competition(0, ("r1", 2), ("r2", 4)).Competitors, UserWinsCountInCurrentTier = 3,
            Tiers = [new CRacingLiveEventTierDto { RequiredWinsCount = 5, Rewards = [] }],
        });
        // Until SetSeen is called there is no snapshot, and opponent wins read as 0. Afterwards
        // they come from the snapshot, and a uid outside it still reads as 0.
        Assert.Null(racing.LastSeenData);
        Assert.Equal(0, racing.GetLastOpponentWins("r1"));
        racing.SetSeen();
        Assert.Equal((2, 4, 0, 3), (racing.GetLastOpponentWins("r1"), racing.GetLastOpponentWins("r2"), racing.GetLastOpponentWins("nobody"), racing.LastSeenData!.UserPoints));
        racing.AdvanceTier();
        Assert.Equal(1, racing.CurrentTierIndex);

        var trip = Content<CRoadTripEventContent>(harness, new CEliminationChallengeDto
        {
            CurrentLevel = 2, LevelsCount = 7, Competitors = Competition(0, ("t1", 0), ("t2", 0)).Competitors,
        });
        // A road trip has its snapshot right after the first sync, with no SetSeen call. The
        // snapshot does not take over the Facebook ids given in the records.
        Assert.Equal(2, trip.LastSeenData!.CurrentLevel);
        Assert.Equal(["t1", "t2"], trip.LastSeenData.ActiveCompetitors.Select(c => c.EncryptedUid));
        Assert.All(trip.LastSeenData.ActiveCompetitors, c => Assert.Equal(string.Empty, c.FacebookId));
        trip.RemoveContent();
        racing.RemoveContent();
        Assert.Empty(trip.FacebookIds);
        Assert.Empty(racing.FacebookIds);
        // The failed flag can still be set after the content was removed.
        trip.FailLevel();
        Assert.True(trip.UserFailed);
    }
}
