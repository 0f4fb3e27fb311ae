/*
 * Checks how a level definition and the user's state become the data a game mode starts with. Each
 * test creates a rig, changes the screen, user, boosters or save, builds, and compares item counts
 * and copied values. Item counts in a level are in triples, so a count of 10 becomes 30 items
 * before the adjustments for screen, losses, balancer and flashes. Later tests cover event items,
 * resuming from a save, the goods-sort mode and an unsupported level.
 */
using Application.GameModeData;
using Application.GameModes;
using Application.Save;
using Application.Signals;
using Application.User;
using Game.Tests.User;
using Infrastructure.LazyStartupQueue;
using Newtonsoft.Json.Linq;
using ServerData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Drops;
using ServerData.Configs.Entities;
using ServerData.Dto;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Game.Tests.GameModes;

public sealed class GameModeDataBuilderTests
{
    /// <summary>
    /// Goal ids count up from 1 and junk ids from 50, so the short lists used here do not collide.
    /// The two groups also get different sorting algorithms, which lets a test see that each keeps
    /// its own.
    /// </summary>
    private static CTripleMatchLevel Level(int[] junk, int[]? goals = null, CSpecialTripleMatchItem[]? specials = null, int level = 5) => new()
    {
        RequiredItems = (goals ?? [2]).Select((c, i) => new CTripleMatchItem((ETripleMatchItem)(1 + i), EItemSortingAlgorithm.Layered, c)).ToArray(),
        JunkItems = junk.Select((c, i) => new CTripleMatchItem((ETripleMatchItem)(50 + i), EItemSortingAlgorithm.AllTop, c)).ToArray(),
        SpecialItems = specials ?? [],
        SortingAlgorithms = [ELevelSortingAlgorithm.Default],
        Reward = [],
        LevelDurationInMs = 90_000,
        Level = level,
        Version = "7",
        TargetAps = 1.5f,
        Difficulty = ELevelDifficulty.Normal,
    };

    /// <summary>
    /// Keeps the order of entries, because several tests check which entry gained or lost items and
    /// not just the total.
    /// </summary>
    private static int[] Counts(CTripleMatchItemToSpawn[] items) => items.Select(i => i.Count).ToArray();

    [Fact]
    public void Junk_is_tripled_then_cut_to_the_screen_and_goals_are_tripled()
    {
        var f = new GameModeDataBuilderRig();
        f.Screen.Width = 1000;
        f.Screen.Height = 850;

        var data = f.Build(Level([10, 10, 10], goals: [2, 1]));

        // The ratio 850 / 1000 = 0.85 gives the factor 0.6, so each 30 becomes 18. The goals
        // become 6 and 3 and escape the cut, since the level must stay winnable.
        Assert.Equal([18, 18, 18], Counts(data.JunkItems));
        Assert.Equal(EItemSortingAlgorithm.AllTop, data.JunkItems[0].SortingAlgorithm);
        Assert.Equal([6, 3], Counts(data.GoalItems));
        Assert.Equal(0.6f, data.JunkModificator, 3);
        Assert.Equal((5, 7, 90_000L, "7", 1.5f), (data.Level, data.CountOfItemSlots, data.LevelDurationInMs, data.LevelVersion, data.TargetAps));
    }

    /// <summary>
    /// Between the two ends the factor falls in a straight line: 650 / 1000 = 0.65 is halfway,
    /// giving 0.8. Ratios outside the range are clamped, so 0.25 stays at 1 and 1.5 at 0.6.
    /// </summary>
    [Theory]
    [InlineData(2000, 900, 1f)]
    [InlineData(2000, 500, 1f)]
    [InlineData(1000, 850, 0.6f)]
    [InlineData(1000, 1500, 0.6f)]
    [InlineData(1000, 650, 0.8f)]
    public void The_screen_factor_runs_from_1_at_a_height_of_045_widths_to_06_at_085(int width, int height, float expected) =>
        Assert.Equal(expected, CGameModeDataBuilder.ScreenFactor(width, height), 4);

    /// <summary>
    /// Out of 90 items, one, two and three losses in a row remove 3, 9 and 18, always whole
    /// triples. Longer streaks remove no more than three losses do, and zero or a winning streak
    /// removes nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 90)]
    [InlineData(0, 90)]
    [InlineData(-1, 87)]
    [InlineData(-2, 81)]
    [InlineData(-3, 72)]
    [InlineData(-5, 72)]
    public void Recent_losses_cut_the_junk_in_threes(int sequence, int expectedTotal)
    {
        var f = new GameModeDataBuilderRig(u => u["ActiveLevel"]!["LevelResultsSequence"] = sequence);

        var data = f.Build(Level([10, 10, 10]));

        Assert.Equal(expectedTotal, data.GetJunkItemsCount());
        Assert.Equal(sequence, data.LevelsFailWinSequence);
    }

    [Theory]
    [InlineData(4, 0f, new[] { 30, 30, 30 })]
    [InlineData(10, 0.1f, new[] { 33, 33, 33 })]
    [InlineData(25, 0.25f, new[] { 39, 39, 36 })]
    public void The_difficulty_balancer_adds_its_share_of_junk_from_the_first_entry(int balancer, float factor, int[] expected)
    {
        var f = new GameModeDataBuilderRig();
        // The balancer value alone is not enough; this remote switch is turned on before the
        // build.
        f.Harness.RemoteConfig.UseGameBalancer = true;
        f.User.ActiveLevel.GameDifficultyBalancer.InitialSync(balancer, 0);

        var data = f.Build(Level([10, 10, 10]));

        // The extra junk is dealt out in triples from the first entry. For 0.25 the share of 90 is
        // 22.5, which becomes 24, or eight triples: three each for the first two entries and two
        // for the last, hence 39, 39, 36.
        Assert.Equal(expected, Counts(data.JunkItems));
        Assert.Equal((balancer, factor), (data.GameDifficultyBalancer, data.GameDifficultyBalancerMod));
    }

    /// <summary>
    /// At tier 10 the win streak and the booster each add one triple to the first entry, so 30
    /// becomes 36, while at tier 9 it stays 30. A level without junk stays empty, as there is no
    /// entry to add to.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 10, 10 }, new[] { 36, 30 })]
    [InlineData(false, new[] { 10, 10 }, new[] { 30, 30 })]
    [InlineData(true, new int[0], new int[0])]
    public void At_the_top_super_flash_tier_the_win_streak_and_the_flash_pre_booster_add_three_junk_each(bool topTier, int[] junk, int[] expected)
    {
        var f = new GameModeDataBuilderRig(u =>
        {
            u["WinStreak"]!["CurrentTier"] = 99;
            u["SuperFlashes"] = new JObject { ["CurrentTier"] = topTier ? 10 : 9 };
        });
        f.User.Progress.Level.LocalValue = 40;
        // The rig already initialised the handler at the fixture's level. It is initialised again
        // after the level is raised, and only then is the owned booster clicked.
        f.PreBoosters.Initialize();
        f.User.OwnedValueEntities.GetConsumable(EValueEntity.FlashPreBooster).Count.LocalValue = 1;
        f.Harness.Bus.Send(new CPreBoosterClickedSignal(EValueEntity.FlashPreBooster, false));

        var data = f.Build(Level(junk));

        Assert.Equal(expected, Counts(data.JunkItems));
        Assert.Equal(topTier ? 2 : 1, data.FlashMultiplier);
        Assert.Equal([new SActiveBooster(EValueEntity.FlashPreBooster, false, false)], data.UsedPreBoosters);
        // Building a new game takes the activated boosters out of the handler, so they cannot be
        // applied to a second one.
        Assert.Empty(f.PreBoosters.GetActivatedBoostersAndClear());
    }

    [Fact]
    public void Event_items_are_drawn_the_same_for_a_level_and_capped_by_what_remains()
    {
        var f = new GameModeDataBuilderRig();
        var first = f.Build(Level([1], specials: [new CSpecialTripleMatchItem(ESpecialTripleMatchItemType.CoreBattlePass, 2)]));
        var second = f.Build(Level([1], specials: [new CSpecialTripleMatchItem(ESpecialTripleMatchItemType.CoreBattlePass, 2)]));

        Assert.Equal(first.SpecialItems.Select(s => (s.Id, s.Count)), second.SpecialItems.Select(s => (s.Id, s.Count)));
        Assert.Equal((ETripleMatchItem.CoreBattlePassItem, 2, EItemSortingAlgorithm.Layered), (first.SpecialItems[0].Id, first.SpecialItems[0].Count, first.SpecialItems[0].SortingAlgorithm));
        // The level's own two pass items come first, followed by a drawn pass entry and a drawn
        // infinity entry. Two builds of the same level must agree, so the draw may not vary from
        // call to call.
        Assert.Equal(3, first.SpecialItems.Length);
        Assert.Equal(ETripleMatchItem.CoreBattlePassItem, first.SpecialItems[1].Id);
        Assert.Equal(f.User.InfinityEvent.ItemToSpawn, first.SpecialItems[2].Id);
        Assert.InRange(first.SpecialItems[2].Count, 2, 5);

        // Almost every pass token owned: the draw is capped by what is left to earn.
        var tokens = f.User.OwnedValueEntities.GetConsumable(EValueEntity.CoreBattlePassToken);
        // Adding all but one of the remaining items leaves exactly 1 to earn. The next level lists
        // no special items, so the drawn entry is now at index 0 and its count is held to 1.
        tokens.Count.LocalValue += f.User.CoreBattlePass.GetPossibleRemainingItemsCount() - 1;
        Assert.Equal(1, f.Build(Level([1])).SpecialItems[0].Count);
    }

    [Fact]
    public void An_infinity_item_is_skipped_when_the_event_is_fully_claimed_or_missing_the_latter_with_a_warning()
    {
        // The unusual count of 4 marks the level's own infinity entry, so the claimed case can
        // look for it by count.
        var infinity = new[] { new CSpecialTripleMatchItem(ESpecialTripleMatchItemType.InfinityEvent, 4) };
        var claimed = new GameModeDataBuilderRig(u => u["InfinityEvent"]!["ClaimedIndex"] = 99);
        Assert.DoesNotContain(claimed.Build(Level([1], specials: infinity)).SpecialItems, s => s.Count == 4);

        var none = new GameModeDataBuilderRig(u => u["InfinityEvent"]!["EventId"] = 0);
        var data = none.Build(Level([1], specials: infinity));

        Assert.DoesNotContain(data.SpecialItems, s => s.Id == none.User.InfinityEvent.ItemToSpawn);
        Assert.Equal(0, data.InfinityEventSeason);
        // Both the level's entry and the draw concern the missing event, yet exactly one matching
        // warning is expected.
        Assert.Single(none.Harness.Log.Lines, l => l.Level == ELogLevel.Warning && l.Text.Contains("no infinity event"));
    }

    [Fact]
    public void Resuming_takes_the_saved_values_and_recomputes_the_rest()
    {
        var f = new GameModeDataBuilderRig();
        f.User.Progress.Level.LocalValue = 40;
        f.PreBoosters.Initialize();
        f.User.OwnedValueEntities.GetConsumable(EValueEntity.ClockPreBooster).Count.LocalValue = 1;
        // A clock booster is activated while the save names a flash booster, so the assertions can
        // tell which source was used.
        f.Harness.Bus.Send(new CPreBoosterClickedSignal(EValueEntity.ClockPreBooster, false));
        var saved = new CSavedGameData<IGameModeSaveData>
        {
            SaveVersion = 2, Multiplier = 4, LevelStartTime = 1234, HaveInfinityLives = true, BattlePassSeason = 77, InfinityEventSeason = 88,
            TimeBonusMultiplier = 3, AdBonusClaimed = true, UsedPreBoosters = [new(EValueEntity.FlashPreBooster, true)],
            GameModeData = new CTripleMatchSaveData(),
        };

        // The saved multiplier, start time, seasons and bonus flags differ from what a fresh build
        // would give, so matching them proves they were copied. Junk still comes from the level,
        // and the win-streak tier from the user.
        var data = f.Build(Level([10, 10]), saved);

        Assert.Equal((4, 1234L, true, 77, 88, 3, true), (data.Multiplier, data.ServerStartTimeInMs, data.HaveInfinityLives, data.BattlePassSeason,
            data.InfinityEventSeason, data.TimeBonusMultiplier, data.AdBonusClaimed));
        Assert.Equal([new SActiveBooster(EValueEntity.FlashPreBooster, true, false)], data.UsedPreBoosters);
        Assert.Same(saved, data.SavedGameData);
        Assert.Equal([30, 30], Counts(data.JunkItems));
        Assert.Equal(f.User.WinStreak.WinStreak.LocalValue, data.WinStreakTier);
        // Resuming leaves the clock booster activated in the handler, unlike a new game, which
        // takes it out.
        Assert.Single(f.PreBoosters.GetActivatedBoostersAndClear());
    }

    /// <summary>
    /// The comparison is strict: an expiry equal to the current time already counts as over, and
    /// one millisecond ahead still counts as running.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Infinite_lives_run_only_while_their_expiry_is_still_ahead(long expiryFromNow, bool running)
    {
        var f = new GameModeDataBuilderRig();
        f.User.OwnedValueEntities.GetOwnedEntity<CExpirableOwnedValueEntity>(EValueEntity.InfinityLives).ExpirationTimeInMs.LocalValue = f.Harness.Time.Now + expiryFromNow;

        var data = f.Build(Level([1]));

        Assert.Equal(running, data.HaveInfinityLives);
        Assert.Equal((f.Harness.Time.Now, 1, false), (data.ServerStartTimeInMs, data.TimeBonusMultiplier, data.AdBonusClaimed));
    }

    /// <summary>
    /// Covers the goods-sort branch of the builder, whose result is a different data class and so
    /// needs its own cast instead of the rig's Build.
    /// </summary>
    [Fact]
    public void Goods_sort_level_one_keeps_its_visual_order_later_levels_are_shuffled_and_event_items_come_infinity_first()
    {
        var f = new GameModeDataBuilderRig();
        var visuals = Enumerable.Range(1, 12).Select(i => (EGoodsSortItemVisualId)i).ToArray();
        CGoodsSortLevel GoodsSort(int level) => new()
        {
            ItemVisuals = visuals, ManualItemVisuals = [], Shelves = [], ItemShelves = [], Rewards = [], Level = level, Version = "1",
            LevelDurationInMs = 60_000, Difficulty = ELevelDifficulty.Normal,
        };

        var first = (CGoodsSortGameModeData)f.Builder.GetGameModeData(GoodsSort(1));
        Assert.Equal(visuals, first.ItemVisuals);
        // A shuffle may by chance return the original order, so one differing result among five
        // builds is enough.
        Assert.Contains(Enumerable.Range(0, 5), _ => !((CGoodsSortGameModeData)f.Builder.GetGameModeData(GoodsSort(2))).ItemVisuals.SequenceEqual(visuals));
        Assert.Equal([EGoodsSortItemId.InfinityEventItem, EGoodsSortItemId.BattlePassItem], first.SpecialItems.Select(s => s.ItemId));
        Assert.Equal(f.Harness.Time.Now, first.ServerStartTimeInMs);

        // Resuming keeps the saved multiplier and assignment of visuals, but starts the clock now.
        var manual = new List<SManualItemVisual> { new(EGoodsSortItemId._2, EGoodsSortItemVisualId.BoxOfMilkBrown) };
        var saved = new CSavedGameData<IGameModeSaveData>
        {
            SaveVersion = 2, Multiplier = 5, LevelStartTime = 1, TimeBonusMultiplier = 2, UsedPreBoosters = [],
            GameModeData = new CGoodsSortSaveData { ManualItemVisuals = manual },
        };
        var resumed = (CGoodsSortGameModeData)f.Builder.GetGameModeData(GoodsSort(1), saved);
        // The save holds a start time of 1, yet the current time is expected, whereas the
        // triple-match data above keeps its saved start.
        Assert.Equal((5, 2, f.Harness.Time.Now), (resumed.Multiplier, resumed.TimeBonusMultiplier, resumed.ServerStartTimeInMs));
        Assert.Same(manual, resumed.ManualItemVisuals);
    }

    [Fact]
    public void A_level_of_another_kind_is_not_supported()
    {
        var f = new GameModeDataBuilderRig();

        var error = Assert.Throws<NotSupportedException>(() => f.Builder.GetGameModeData(new OtherLevel()));

        Assert.Equal("Mission other level is not supported", error.Message);
    }

    private sealed class OtherLevel : ILevel
    {
        public int Level => 1;

        public string? Version => null;

        public ELevelDifficulty Difficulty => ELevelDifficulty.Normal;

        public EGameMode GameMode => EGameMode.None;

        /// <summary>
        /// The builder puts this text into its error message, so the assertion on the full message
        /// depends on it.
        /// </summary>
        public override string ToString() => "other level";
    }
}
