/*
 * Checks how level data is dealt into the bottom, middle and top spawn layers. Each test describes
 * a level with the `SpawnLevels` helpers, runs it through `Mix`, and compares whole layers where
 * the order is fixed or counts where it is random. Level algorithms decide where goals and
 * specials go and whether junk is shuffled, while each junk entry's own sorting algorithm picks
 * its layer. The random part depends on the level number, so a level can be mixed again with the
 * same result.
 */
using Application.TripleMatch.Level;
using ServerData;
using ServerData.Items;
using static Game.Tests.TripleMatch.Spawning.SpawnLevels;

namespace Game.Tests.TripleMatch.Spawning;

public sealed class MixerTests
{
    /// <summary>
    /// A new mixer for each call means equal results cannot come from state kept between two mixes.
    /// </summary>
    private static CSpawnLayers Mix(Application.GameModeData.CTripleMatchGameModeData data) => new CItemsToSpawnMixer().MixItems(data);

    private static int CountOf(IEnumerable<ETripleMatchItem> items, ETripleMatchItem id) => items.Count(i => i == id);

    [Fact]
    public void The_same_level_gives_the_same_layers_and_another_level_mixes_differently()
    {
        // The level number is the one thing that varies here, so a different middle layer for 13
        // comes from that number. The 30 junk items leave plenty of possible orders.
        Application.GameModeData.CTripleMatchGameModeData Level(int n) => Data(
            level: n,
            goals: [Entry(Goal, 9)],
            junk: [Entry(Junk, 30), Entry(Other, 3, EItemSortingAlgorithm.OneDownAllTop)],
            specials: [Entry(Special, 3)],
            algorithms: [ELevelSortingAlgorithm.MixHalfOfGoalItemsWithJunk, ELevelSortingAlgorithm.MixAllJunkItems]);

        var first = Mix(Level(12));
        var again = Mix(Level(12));
        Assert.Equal(first.BottomLayer, again.BottomLayer);
        Assert.Equal(first.MiddleLayer, again.MiddleLayer);
        Assert.Equal(first.TopLayer, again.TopLayer);
        Assert.NotEqual(first.MiddleLayer, Mix(Level(13)).MiddleLayer);
        // The spawn order runs from the bottom layer up, so this list has to equal the three
        // layers joined in that order.
        Assert.Equal([.. first.BottomLayer, .. first.MiddleLayer, .. first.TopLayer], first.GetAllItemsInSpawnOrder());
    }

    [Fact]
    public void Mix_all_junk_with_specials_on_top_mixes_the_ordinary_junk_and_keeps_goals_below_and_specials_above()
    {
        // The shuffled junk is of one kind, so the middle layer is predictable in spite of the
        // mixing. `Other` goes to the top through its own sorting algorithm and comes before the
        // specials.
        var layers = Mix(Data(
            goals: [Entry(Goal, 3)],
            junk: [Entry(Junk, 6), Entry(Other, 3, EItemSortingAlgorithm.AllTop)],
            specials: [Entry(Special, 2)],
            algorithms: [ELevelSortingAlgorithm.MixAllJunkItems, ELevelSortingAlgorithm.SpecialItemsOnTop]));

        Assert.Equal([Goal, Goal, Goal], layers.BottomLayer);
        Assert.Equal(Enumerable.Repeat(Junk, 6), layers.MiddleLayer);
        Assert.Equal([Other, Other, Other, Special, Special], layers.TopLayer);
    }

    [Fact]
    public void Junk_runs_keep_list_order_and_the_passes_place_one_down_all_top_all_top_and_all_down()
    {
        // The item ids carry no role here: the goal and special ids are passed as junk, and
        // placement follows each entry's algorithm. Without a level algorithm the layered entries
        // stay in list order.
        var layers = Mix(Data(
            junk:
            [
                Entry(Junk, 2), Entry(Other, 1), Entry(Goal, 3, EItemSortingAlgorithm.AllTop), Entry(Special, 2),
                Entry(ETripleMatchItem.Clock, 3, EItemSortingAlgorithm.OneDownAllTop), Entry(ETripleMatchItem.CoreBattlePassItem, 2, EItemSortingAlgorithm.AllDown),
            ]));

        Assert.Equal([Junk, Junk, Other, Special, Special], layers.MiddleLayer);
        // Clock splits into one copy below and two on top. It precedes Goal although Goal is
        // listed first, so the one-down pass runs before the all-top pass, and also before the
        // all-down pass that fills the bottom.
        Assert.Equal([ETripleMatchItem.Clock, ETripleMatchItem.Clock, Goal, Goal, Goal], layers.TopLayer);
        Assert.Equal([ETripleMatchItem.Clock, ETripleMatchItem.CoreBattlePassItem, ETripleMatchItem.CoreBattlePassItem], layers.BottomLayer);
    }

    [Fact]
    public void Half_of_six_goals_goes_to_the_bottom_and_three_are_mixed_into_the_junk_never_after_its_last_entry()
    {
        // Forty level numbers give forty mixes, so the rule about the last entry is not met by one
        // lucky order. Six goals split into 3 below and 3 mixed, which with 4 junk items makes 7
        // in the middle.
        for (var level = 1; level <= 40; level++)
        {
            var layers = Mix(Data(level: level, goals: [Entry(Goal, 6)], junk: [Entry(Junk, 4)], algorithms: [ELevelSortingAlgorithm.MixHalfOfGoalItemsWithJunk]));

            Assert.Equal([Goal, Goal, Goal], layers.BottomLayer);
            Assert.Equal(7, layers.MiddleLayer.Count);
            Assert.Equal(3, CountOf(layers.MiddleLayer, Goal));
            Assert.Equal(Junk, layers.MiddleLayer[^1]);
        }
    }

    [Fact]
    public void A_level_without_algorithms_behaves_as_default_and_a_count_of_one_is_mixed_whole()
    {
        var none = Mix(Data(goals: [Entry(Goal, 3)], specials: [Entry(Special, 1)], junk: [Entry(Junk, 3)]));
        Assert.Equal([Goal, Goal, Goal, Special], none.BottomLayer);

        // Mixing junk says nothing about where goals go, so they still take the default place at
        // the bottom.
        var onlyMixAll = Mix(Data(goals: [Entry(Goal, 3)], junk: [Entry(Junk, 3)], algorithms: [ELevelSortingAlgorithm.MixAllJunkItems]));
        Assert.Equal([Goal, Goal, Goal], onlyMixAll.BottomLayer);

        // Half of one rounds down to zero for the bottom layer, and the remaining copy goes into
        // the junk.
        var single = Mix(Data(specials: [Entry(Special, 1)], junk: [Entry(Junk, 3)], algorithms: [ELevelSortingAlgorithm.MixHalfOfSpecialItemsWithJunk]));
        Assert.Empty(single.BottomLayer);
        Assert.Equal(1, CountOf(single.MiddleLayer, Special));
    }

    /// <summary>
    /// Each pair holds two algorithms that both place the same goals or specials. Running both in
    /// full would spawn copies twice, so the counts must match the input and the warning must name
    /// the second algorithm.
    /// </summary>
    [Theory]
    [InlineData(ELevelSortingAlgorithm.Default, ELevelSortingAlgorithm.SpecialItemsOnTop)]
    [InlineData(ELevelSortingAlgorithm.MixHalfOfGoalItemsWithJunk, ELevelSortingAlgorithm.Default)]
    [InlineData(ELevelSortingAlgorithm.SpecialItemsOnTop, ELevelSortingAlgorithm.MixHalfOfSpecialItemsWithJunk)]
    public void Two_placing_algorithms_spawn_each_goal_and_special_copy_once_and_warn(ELevelSortingAlgorithm first, ELevelSortingAlgorithm second)
    {
        var logger = new Selk.Game.Tests.ServerRoad.RecordingLogger();
        var layers = new CItemsToSpawnMixer(logger).MixItems(Data(
            goals: [Entry(Goal, 6)], specials: [Entry(Special, 2)], junk: [Entry(Junk, 3)], algorithms: [first, second]));

        var all = layers.GetAllItemsInSpawnOrder();
        Assert.Equal(6, CountOf(all, Goal));
        Assert.Equal(2, CountOf(all, Special));
        Assert.Equal(3, CountOf(all, Junk));
        Assert.Contains(logger.Lines, l => l.Level == ZelkorEngine.Logger.ELogLevel.Warning && l.Text.Contains(second.ToString(), StringComparison.Ordinal));
    }

    [Fact]
    public void Unknown_algorithms_fail_with_their_messages()
    {
        // `Assert.Throws` accepts the exact exception type only, so the level and junk cases also
        // pin which type each one throws.
        var level = Assert.Throws<InvalidOperationException>(() => Mix(Data(algorithms: [(ELevelSortingAlgorithm)9])));
        Assert.Equal("Unknown algorithm: 9", level.Message);

        var junk = Assert.Throws<ArgumentOutOfRangeException>(() => Mix(Data(junk: [Entry(Junk, 3, (EItemSortingAlgorithm)7)])));
        Assert.Equal("algorithm", junk.ParamName);
    }

    [Fact]
    public void Empty_lists_place_nothing()
    {
        Assert.Empty(Mix(Data()).GetAllItemsInSpawnOrder());
    }
}
