/*
 * Checks which item ids and shelves the provider offers to the boosters, using model shelves with
 * no scene behind them. Provider registers the given shelves as active ones and builds the
 * provider over that registry, so a test states a board as rows of numbers and reads the answer
 * straight back. The cases cover the id chosen at the front, the sorted counts, the three items
 * picked for removal and the random front id.
 */
using Application.GameModes.GoodsSort;
using Selk.Platform.Maths;
using ServerData.Configs.CoreGame;
using ServerData.Items;
using ZelkorEngine;

namespace Game.Tests.GoodsSort.Boosters;

public sealed class ShelfItemsProviderTests
{
    private static CShelfItemsProvider Provider(params ModelShelf[] shelves)
    {
        var active = new CActiveShelves(new CGoodsSortItemTypeProvider(), new CRootEventBus());
        active.AddSpawnedShelves(shelves);
        return new CShelfItemsProvider(new CGoodsSortItemTypeProvider(), active);
    }

    /// <summary>
    /// Three ids make one layer, front layer first, and 0 is an empty slot. In the generator case
    /// id 6 has 1 + 2 = 3 and id 2 has 3 in layer 1, so 6 wins as the id met first; counting the
    /// generator's stack would give 2 six items and turn the result.
    /// </summary>
    private static readonly Dictionary<string, (Func<ModelShelf[]> Shelves, int Expected)> FrontItemCases = new()
    {
        ["tie: the id met first in the front layers"] = (() => [ModelShelf.Common(7, 3, 7, 3, 7, 3), ModelShelf.Common(3, 7, 3, 7, 3, 7)], 7),
        ["tie: ids of layer 0 before ids of layer 1 only"] = (() => [ModelShelf.Common(3, 3, 3, 7, 7, 7), ModelShelf.Common(3, 3, 3, 7, 7, 7)], 3),
        ["the most numerous id has only two within reach"] = (() => [ModelShelf.Common(5, 5, 0, 6, 6, 0)], 0),
        ["a locked shelf's three are not counted"] = (() => [ModelShelf.Locked(9, 9, 9), ModelShelf.Common(4, 4, 4)], 4),
        ["items in layer 2 are not counted"] = (() => [ModelShelf.Common(8, 4, 4, 8, 4, 0, 8, 8, 8, 8, 8, 8)], 4),
        ["a generator's current item counts, its stack does not"] = (() => [ModelShelf.Generator(6, 2, 2, 2), ModelShelf.Common(6, 6, 0, 2, 2, 2)], 6),
        ["special ids never count; event ids do"] = (() => [ModelShelf.Common(100000, 100000, 100000, 100001, 100001, 100001), ModelShelf.Common(200001, 200002, 200003, 100010, 100010, 100010)], 100010),
    };

    /// <summary>
    /// The theory data carries the case name alone, and the test looks the delegate up by it, so
    /// each run builds fresh shelves.
    /// </summary>
    public static TheoryData<string> FrontItemCaseNames => new(FrontItemCases.Keys);

    [Theory]
    [MemberData(nameof(FrontItemCaseNames))]
    public void The_front_item_id_follows_reach_counts_and_first_met_order(string because)
    {
        var (shelves, expected) = FrontItemCases[because];
        Assert.Equal((EGoodsSortItemId)expected, Provider(shelves()).GetFrontItemId());
    }

    [Fact]
    public void Counts_are_sorted_stably_and_leave_special_ids_out()
    {
        var provider = Provider(ModelShelf.Common(1, 2, 100000, 2, 1, 3), ModelShelf.Common(3, 3, 200001));

        // Ids 1 and 2 both count two, so their order shows that a tie keeps the order in which
        // they were met.
        Assert.Equal(
            [new(EGoodsSortItemId._3, 3), new(EGoodsSortItemId._1, 2), new KeyValuePair<EGoodsSortItemId, int>(EGoodsSortItemId._2, 2)],
            provider.GetAllItemCounts());
    }

    [Fact]
    public void The_selection_takes_front_items_in_board_and_slot_order_then_back_items_into_the_same_records()
    {
        var first = ModelShelf.Common(5, 4, 5, 4, 5, 4);
        var second = ModelShelf.Common(4, 4, 0, 5, 0, 0);
        var provider = Provider(first, second);

        var selection = provider.GetShelvesToRemoveFrom(EGoodsSortItemId._5);

        var record = Assert.Single(selection);
        Assert.Same(first, record.Shelf);
        Assert.Equal(EGoodsSortItemId._5, record.ItemIdToRemove);
        // The front layers give two fives, at slots 0 and 2. The third comes from slot 1 of the
        // first shelf's back layer, which completes three before the second shelf's back five is
        // reached.
        Assert.Equal([first.Guids(0)[0], first.Guids(0)[2], first.Guids(1)[1]], record.ItemGuids);
    }

    [Fact]
    public void Front_givers_come_before_back_only_givers_and_fewer_than_three_gives_nothing()
    {
        var backOnly = ModelShelf.Common(1, 1, 1, 5, 2, 2);
        var front = ModelShelf.Common(5, 2, 3, 4, 4, 4);
        var deep = ModelShelf.Common(5, 6, 6, 6, 6, 6, 5, 5, 5);
        var provider = Provider(backOnly, front, deep);

        var selection = provider.GetShelvesToRemoveFrom(EGoodsSortItemId._5);

        // The front pass takes one five each from front and deep, and the back pass then takes the
        // third from backOnly, though that shelf stands first on the board.
        Assert.Equal([front, deep, backOnly], selection.Select(r => (ModelShelf)r.Shelf));
        Assert.Empty(provider.GetShelvesToRemoveFrom(EGoodsSortItemId._3));
    }

    [Fact]
    public void The_random_front_id_draws_among_standard_front_ids_and_is_none_without_any()
    {
        SharedRandom.SetSeed(60);
        var provider = Provider(ModelShelf.Common(1, 100000, 2, 3, 3, 3), ModelShelf.Locked(4, 4, 4));
        var drawn = Enumerable.Range(0, 40).Select(_ => provider.GetRandomFrontItemId()).ToHashSet();

        // Id 3 lies behind, 4 is locked and 100000 is special, which leaves 1 and 2. Forty draws
        // make it very unlikely that one of the two is missed.
        Assert.Equal([EGoodsSortItemId._1, EGoodsSortItemId._2], drawn.Order());
        Assert.Equal(EGoodsSortItemId.None, Provider(ModelShelf.Common(100000, 0, 200001, 7, 7, 7)).GetRandomFrontItemId());
    }
}
