/*
 * Plays wins on a RewardsWorld and reads the two stores they fill: WaitingRewards, a list whose
 * order is checked, and ParticleRewards, a count per visual. Live events and server data are
 * adjusted as JSON through callbacks given to the world's constructor, while time, multiplier and
 * team are changed on the built world before the call that uses them. Where a test plays two wins,
 * Construct is called between them to empty the stores. The helpers at the end build a pending
 * level record and edit the user JSON.
 */
using Application.GameModeData;
using Application.GameModes;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.User;
using Newtonsoft.Json.Linq;
using ServerData;
using ServerData.Items;
using ServerData.ValueEntities;
using static Game.Tests.GameModes.Rewards.RewardsWorld;

namespace Game.Tests.GameModes.Rewards;

/// <summary>What a won level leaves in the reward handler's stores, from the success signals, advert claims and the server's record.</summary>
public sealed class RewardGatheringTests
{
    /// <summary>
    /// Three tagged items are worth three battle pass tokens at multiplier 1, the base for the
    /// products expected below.
    /// </summary>
    private static readonly STripleMatchLevelItem[] ThreeBattlePassItems = [new(ETripleMatchItem.CoreBattlePassItem, 3)];

    [Fact]
    public void Consumables_merge_into_the_first_entry_of_their_id_and_other_rewards_are_appended_beside_them()
    {
        var world = new RewardsWorld();
        var lives = new CExpirableValueEntity(EValueEntity.InfinityLives, 60_000);
        world.Handler.AddWaitingReward(Entity(EValueEntity.HardCurrency, 10));
        world.Handler.AddWaitingReward(lives);
        world.Handler.AddWaitingReward(Entity(EValueEntity.VisualCurrency, 5));
        world.Handler.AddWaitingReward(Entity(EValueEntity.HardCurrency, 7));
        world.Handler.AddWaitingReward(new CExpirableValueEntity(EValueEntity.InfinityLives, 30_000));

        // Five additions leave four entries: the hard currency 10 and 7 merge at index 0 as 17,
        // while the second infinite lives reward gets an entry of its own, since its duration is
        // not added to the first.
        Assert.Equal(4, world.Handler.WaitingRewards.Count);
        Assert.Equal(Entity(EValueEntity.HardCurrency, 17), world.Handler.WaitingRewards[0]);
        Assert.Same(lives, world.Handler.WaitingRewards[1]);
        Assert.IsType<CExpirableValueEntity>(world.Handler.WaitingRewards[3]);
    }

    [Fact]
    public void A_triple_match_win_gathers_level_rewards_time_bonus_tokens_and_events_in_order()
    {
        // The listed events are the ones running for this user. Pizza, darts and team battle add
        // countable rewards, whereas racing and road trip leave visuals in the particle store and
        // nothing in the waiting list.
        var world = new RewardsWorld([ELiveEventId.PizzaEating, ELiveEventId.DartsTournament, ELiveEventId.Racing, ELiveEventId.RoadTrip, ELiveEventId.TeamBattle]);
        var boosters = new[] { new SActiveBooster(EValueEntity.FlashPreBooster, false, false) };
        world.WinTripleMatch(40, [.. ThreeBattlePassItems, new((ETripleMatchItem)12, 2)], data: TripleMatchData([Entity(EValueEntity.VisualCurrency, 20)], preBoosters: boosters));

        // Level rewards come first, then the time bonus for 40 remaining seconds, then tokens from
        // collected items, then event rewards; the two items with id 12 become the infinity event
        // tokens.
        Assert.Equal(
            [(EValueEntity.VisualCurrency, 20), (EValueEntity.HardCurrency, TimeBonus(40)), (EValueEntity.CoreBattlePassToken, 3),
             (EValueEntity.InfinityEventToken, 2), (EValueEntity.PizzaEventToken, 1), (EValueEntity.DartsTournamentPoint, 3), (EValueEntity.TeamBattlePoint, 1)],
            world.Waiting());
        Assert.Equal(new Dictionary<EParticleEntity, int> { [EParticleEntity.RoadTripEvent] = 1, [EParticleEntity.RacingEvent] = 1 }, world.Handler.ParticleRewards);
    }

    [Theory]
    [InlineData(12, 2, 6)]
    [InlineData(11, 2, 0)]
    [InlineData(0, 1, 3)]
    public void Battle_pass_tokens_count_the_tagged_items_times_the_multiplier_only_in_the_current_season(int levelSeason, int multiplier, int tokens)
    {
        var world = new RewardsWorld();
        // The multiplier is set before the win because the tokens are computed then: 3 items × 2 =
        // 6. Season 11 gives none, while a level season of 0 still gives 3 × 1 = 3.
        world.Multiplier.OverrideMultiplier(multiplier);
        world.WinTripleMatch(items: ThreeBattlePassItems, data: TripleMatchData(battlePassSeason: levelSeason));

        Assert.Equal(tokens, world.WaitingCount(EValueEntity.CoreBattlePassToken));
    }

    [Fact]
    public void A_time_bonus_then_an_advert_claim_with_multiplier_3_leaves_one_hard_currency_entry_of_three_bonuses()
    {
        var world = new RewardsWorld();
        world.WinTripleMatch(40);
        // The claim carries two more bonuses. Hard currency is consumable, so it merges into the
        // entry left by the win, giving 1 + 2 = 3 bonuses in one entry.
        world.Bus.Send(new CClaimLevelMultipliedRewardSignal(Entity(EValueEntity.HardCurrency, TimeBonus(40) * 2), 1));

        Assert.Equal([(EValueEntity.HardCurrency, TimeBonus(40) * 3)], world.Waiting());
    }

    [Fact]
    public void A_recalculation_a_frame_later_replaces_tokens_and_points_and_keeps_currencies_level_rewards_and_visuals()
    {
        var world = new RewardsWorld([ELiveEventId.TeamTransport, ELiveEventId.TovarnBlitz, ELiveEventId.RoadTrip]);
        world.WinTripleMatch(40, ThreeBattlePassItems, mergedItemsCount: 12, data: TripleMatchData([Entity(EValueEntity.VisualCurrency, 20)]));
        world.Multiplier.OverrideMultiplier(3);
        world.Bus.Send(new CClaimTripleMatchLevelMultipliedRewardsSignal(3));
        // Read before the loop advances: the claim is not applied in the frame that sends it, so
        // the count is still 3.
        var sameFrame = world.WaitingCount(EValueEntity.CoreBattlePassToken);
        world.Pump.Step(2);

        Assert.Equal(3, sameFrame);
        // At multiplier 3 the battle pass tokens go from 3 to 9, the blitz points from 12 merged
        // items to 36 and the transport point from 1 to 3. The currencies keep their amounts, so a
        // recalculation does not multiply the time bonus again.
        Assert.Equal(
            [(EValueEntity.VisualCurrency, 20), (EValueEntity.HardCurrency, TimeBonus(40)), (EValueEntity.TeamTransportPoint, 3),
             (EValueEntity.CoreBattlePassToken, 9), (EValueEntity.TovarnBlitzPoint, 36)],
            world.Waiting());
        Assert.Equal([EParticleEntity.RoadTripEvent], world.Handler.ParticleRewards.Keys);
    }

    [Fact]
    public void A_goods_sort_win_then_a_variant_2_claim_re_adds_tokens_from_that_wins_items_not_from_an_earlier_triple_match_win()
    {
        var world = new RewardsWorld();
        world.WinTripleMatch(items: [new(ETripleMatchItem.CoreBattlePassItem, 5)]);
        // Empties the stores between the wins; without it the first win's time bonus and tokens
        // would still be waiting.
        world.Handler.Construct();
        world.WinGoodsSort(40, [new(EGoodsSortItemId.BattlePassItem, 2), new(EGoodsSortItemId.InfinityEventItem, 1)]);
        world.Multiplier.OverrideMultiplier(2);
        world.Bus.Send(new CClaimTripleMatchLevelMultipliedRewardsSignal(2));
        world.Pump.Step(2);

        // With multiplier 2 the goods sort items give 2 × 2 = 4 and 1 × 2 = 2 tokens. Had the five
        // items of the earlier win been used, the battle pass count would be 10.
        Assert.Equal([(EValueEntity.HardCurrency, TimeBonus(40)), (EValueEntity.CoreBattlePassToken, 4), (EValueEntity.InfinityEventToken, 2)], world.Waiting());
    }

    [Fact]
    public void A_goods_sort_advert_claim_adds_its_bonus_to_the_time_bonus()
    {
        var world = new RewardsWorld();
        world.WinGoodsSort(40);
        // The full name is needed because a signal with the same short name exists in
        // Application.Signals, which is imported here.
        world.Bus.Send(new Application.Signals.GoodsSort.CClaimLevelMultipliedRewardSignal(Entity(EValueEntity.HardCurrency, TimeBonus(40)), 1));

        Assert.Equal([(EValueEntity.HardCurrency, TimeBonus(40) * 2)], world.Waiting());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_level_won_after_a_loss_since_the_last_return_home_stores_no_road_trip_visual(int restarts, bool roadTrip)
    {
        var world = new RewardsWorld([ELiveEventId.RoadTrip]);
        // One restart is enough to withhold the road trip visual.
        world.WinTripleMatch(numberOfRestarts: restarts);

        Assert.Equal(roadTrip, world.Handler.ParticleRewards.ContainsKey(EParticleEntity.RoadTripEvent));
    }

    [Theory]
    [InlineData(59, true, 30)]
    [InlineData(61, true, 0)]
    [InlineData(59, false, 50)]
    public void Blitz_points_are_earned_in_the_first_hour_of_the_event_only(int minutesSinceStart, bool tripleMatch, int points)
    {
        var world = new RewardsWorld([ELiveEventId.TovarnBlitz]);
        // Moves the clock before the win, since the points depend on the time at which the level
        // is won. At 59 minutes a triple match win earns one point per merged item, 30 here, and a
        // goods sort win earns 50; at 61 minutes the hour is over.
        world.Harness.Time.Now = Now + (minutesSinceStart * 60_000L);
        if (tripleMatch)
            world.WinTripleMatch(mergedItemsCount: 30);
        else
            world.WinGoodsSort();

        Assert.Equal(points, world.WaitingCount(EValueEntity.TovarnBlitzPoint));
    }

    [Fact]
    public void A_player_outside_a_team_gets_no_team_points_and_validation_drops_points_gathered_while_in_one()
    {
        var world = new RewardsWorld([ELiveEventId.TeamTransport, ELiveEventId.TeamBattle]);
        world.WinTripleMatch();
        var inTeam = (world.WaitingCount(EValueEntity.TeamTransportPoint), world.WaitingCount(EValueEntity.TeamBattlePoint));
        // Leaving the team does not touch stored rewards by itself; the validation that follows
        // removes the points. The cast gives the null a type so that the compiler can choose the
        // overload.
        world.User.Team.SetMyTeam((CTeam?)null);
        world.Handler.ValidateRewards();
        // Counts entries instead of amounts, so a leftover entry with a count of zero would fail
        // the test too.
        var validated = world.Handler.WaitingRewards.Count(r => r.Id is EValueEntity.TeamTransportPoint or EValueEntity.TeamBattlePoint);
        world.Handler.Construct();
        world.WinTripleMatch();

        Assert.Equal((1, 1), inTeam);
        Assert.Equal(0, validated);
        Assert.Equal(0, world.Handler.WaitingRewards.Count(r => r.Id is EValueEntity.TeamTransportPoint or EValueEntity.TeamBattlePoint));
    }

    [Theory]
    [InlineData(7, 1)]
    [InlineData(8, 0)]
    public void Storage_wars_tokens_stop_once_owned_and_used_tokens_reach_the_events_maximum(int owned, int tokens)
    {
        // The callback marks the first tier as not completed before the user is loaded, so that
        // there is a tier to earn tokens for. The limit is met at 8 owned: with 7 a win adds one
        // more, with 8 it adds none.
        var world = new RewardsWorld([ELiveEventId.StorageWars], OpenStorageWarsTier);
        world.User.OwnedValueEntities.GetConsumable(EValueEntity.StorageWarsToken).Count.LocalValue = owned;
        world.WinTripleMatch();

        Assert.Equal(tokens, world.WaitingCount(EValueEntity.StorageWarsToken));
    }

    [Theory]
    [InlineData(false, 1, 1, 1)]
    [InlineData(true, 1, 10, 100)]
    [InlineData(true, 2, 20, 200)]
    public void The_boss_switch_raises_the_base_of_event_rewards(bool likeABoss, int multiplier, int pizza, int teamTransport)
    {
        var world = new RewardsWorld([ELiveEventId.PizzaEating, ELiveEventId.TeamTransport], likeABossEvents: likeABoss);
        // The boss switch sets the base and the multiplier is applied to it: pizza 10 × 2 = 20,
        // team transport 100 × 2 = 200. Without the switch both start from 1.
        world.Multiplier.OverrideMultiplier(multiplier);
        world.WinTripleMatch();

        Assert.Equal((pizza, teamTransport), (world.WaitingCount(EValueEntity.PizzaEventToken), world.WaitingCount(EValueEntity.TeamTransportPoint)));
    }

    [Theory]
    [InlineData(1_718_000_000_000 + 1, 1_718_600_000_000, true)]
    [InlineData(0, 1_718_600_000_000, false)]
    [InlineData(1_717_000_000_000, 1_717_500_000_000, false)]
    public void An_event_counts_only_when_started_and_before_its_end(long startTime, long endTime, bool valid)
    {
        // A start time of 0 means not started, even though it lies before the current time; the
        // third row has a start in the past but an end that is over as well.
        var world = new RewardsWorld([ELiveEventId.PizzaEating], u => SetTimes(u, ELiveEventId.PizzaEating, startTime, endTime));
        world.Harness.Time.Now = Now + 10;
        world.WinTripleMatch();

        Assert.Equal(valid ? 1 : 0, world.Handler.WaitingRewards.Count(r => r.Id == EValueEntity.PizzaEventToken));
    }

    [Fact]
    public void Super_flashes_add_one_visual_while_the_last_seen_tier_is_below_the_top_and_take_the_current_tier()
    {
        var world = new RewardsWorld();
        // Tier 3 is below the top, so the win adds one visual and then moves the last seen tier up
        // to the current one.
        world.SuperFlashes.LastSeenTier = 3;
        world.WinTripleMatch();

        Assert.Equal(1, world.Handler.ParticleRewards[EParticleEntity.SuperFlashes]);
        Assert.Equal(world.SuperFlashes.CurrentTier, world.SuperFlashes.LastSeenTier);
    }

    [Fact]
    public void Level_data_without_rewards_fails_the_win_and_a_mode_without_a_time_bonus_fails_naming_the_mode()
    {
        var world = new RewardsWorld();

        // The bus runs its subscribers inside Send, so the handler's failed cast reaches the
        // caller directly.
        Assert.Throws<InvalidCastException>(() => world.Bus.Send(new CLevelSuccessSignal(40, [], 0, new CTovarnGameModeData(), 0)));
        Assert.Equal("gameMode", Assert.Throws<ArgumentOutOfRangeException>(() => world.Handler.AddTimeBonusReward(EGameMode.Renovation, 40, 1)).ParamName);
    }

    [Fact]
    public void After_a_restart_a_pending_record_with_multiplier_2_rebuilds_twice_the_time_bonus_and_its_tokens_and_uid()
    {
        // The record is put into the user JSON before loading, as if the game had closed after a
        // win whose rewards were still pending.
        var world = new RewardsWorld([ELiveEventId.Racing], u => u["ActiveLevel"]!["LevelInfo"] = Record(rewardMultiplier: 2));
        world.Handler.ProcessActiveLevelFromUserInfo();

        // The bonus comes from the record's 95 seconds and is doubled, while the 20 visual
        // currency and the 3 collected battle pass items are taken as they stand.
        Assert.Equal([(EValueEntity.VisualCurrency, 20), (EValueEntity.HardCurrency, TimeBonus(95) * 2), (EValueEntity.CoreBattlePassToken, 3)], world.Waiting());
        Assert.Equal([EParticleEntity.RacingEvent], world.Handler.ParticleRewards.Keys);
    }

    [Fact]
    public void Validation_drops_infinity_tokens_after_the_events_end_and_points_of_events_that_ended_but_keeps_darts_points()
    {
        var world = new RewardsWorld([ELiveEventId.PizzaEating, ELiveEventId.DartsTournament]);
        world.WinTripleMatch(items: [.. ThreeBattlePassItems, new((ETripleMatchItem)12, 2)]);
        // Jumps past the end of the events after the rewards were gathered, so validation has to
        // judge stored rewards, not new ones. Pizza and infinity tokens go; currency, battle pass
        // tokens and darts points stay.
        world.Harness.Time.Now = 1_719_000_000_000;
        world.Handler.ValidateRewards();

        Assert.Equal([(EValueEntity.HardCurrency, TimeBonus(40)), (EValueEntity.CoreBattlePassToken, 3), (EValueEntity.DartsTournamentPoint, 3)], world.Waiting());
    }

    /// <summary>
    /// Builds a finished level as the server stores it. The $type entry tells Json.NET which
    /// concrete class to create for the reward, so it must match that class and its assembly.
    /// </summary>
    internal static JObject Record(int rewardMultiplier = 1, string uid = "lvl-uid") => JObject.FromObject(new Dictionary<string, object>
    {
        ["Reward"] = new JArray(new JObject { ["$type"] = "ServerData.Dto.CConsumableValueEntityDto, ZelkorGames.Selk.ServerData", ["Id"] = 1001, ["Count"] = 20 }),
        ["RemainingSecondsToLevelEnd"] = 95,
        ["RewardMultiplier"] = rewardMultiplier,
        ["ActiveMultiplier"] = 1,
        ["LevelUid"] = uid,
        ["LevelStartTime"] = Now,
        ["CoreBattlePassSeasonId"] = 12,
        ["InfinityEventSeasonId"] = 4,
        ["CollectedCoreBattlePassItems"] = 3,
        ["MergedItemsCount"] = 17,
    });

    internal static void OpenStorageWarsTier(JObject user)
    {
        // Edits the JSON in place, so it has to run before the user is built from it; other events
        // and later tiers are left as they are.
        foreach (var e in (JArray)user["LiveEvents"]!["LiveEvents"]!)
        {
            if ((int)e["Id"]! == (int)ELiveEventId.StorageWars)
                e["Content"]!["Tiers"]![0]!["IsCompleted"] = false;
        }
    }

    internal static void SetTimes(JObject user, ELiveEventId id, long start, long end)
    {
        foreach (var e in (JArray)user["LiveEvents"]!["LiveEvents"]!)
        {
            // Replaces both times of the matching event. An id that is not in the list changes
            // nothing and raises no error.
            if ((int)e["Id"]! == (int)id)
            {
                e["StartTimeInMs"] = start;
                e["EndTimeInMs"] = end;
            }
        }
    }
}
