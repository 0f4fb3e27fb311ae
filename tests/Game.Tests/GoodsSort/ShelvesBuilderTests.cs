/*
 * Builds model shelves from shelf records and item rows and checks where each row lands. The
 * builder fills BasicShelves from the rows it is given and CompositeShelves from rows carried by
 * the composite records themselves. Random deals draw on SharedRandom, which is shared state, so a
 * test that needs a known deal must set the seed just before Build.
 */
using Application.GameModes.GoodsSort;
using Selk.Platform.Maths;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;

namespace Game.Tests.GoodsSort;

/// <summary>Shelf records and item rows turned into model shelves: the deal, composites and refusals.</summary>
public sealed class ShelvesBuilderTests
{
    private static readonly EGoodsSortItemId[] RowA = [EGoodsSortItemId._1, EGoodsSortItemId._1, EGoodsSortItemId._1];
    /// <summary>
    /// Six items make two layers against one for RowA, so a shelf's layer count tells which row it
    /// received.
    /// </summary>
    private static readonly EGoodsSortItemId[] RowB = [EGoodsSortItemId._2, EGoodsSortItemId._2, EGoodsSortItemId._2, EGoodsSortItemId._3, EGoodsSortItemId._3, EGoodsSortItemId._3];

    private static CBaseGoodsSortShelfData[] TwoCommon() => [new CCommonShelfData(0, 0, 0, false), new CCommonShelfData(4, 0, 0, false)];

    private static CItemShelf[] Rows(params EGoodsSortItemId[][] rows) => [.. rows.Select(r => new CItemShelf(r, EItemShelfType.Common))];

    [Fact]
    public void Below_level_2_row_i_lands_on_shelf_i_and_later_levels_deal_at_random_never_twice_to_one_shelf()
    {
        var first = new CGoodsSortShelvesBuilder();
        first.Build(TwoCommon(), Rows(RowA, RowB), 1);
        Assert.Single(first.BasicShelves[0].GetAllLayers());
        Assert.Equal(2, first.BasicShelves[1].GetAllLayers().Length);

        // Two rows dealt to one shelf would show up as 0 and 3 layers. Twenty seeds are tried so
        // that both allowed deals turn up.
        var layerCounts = new HashSet<string>();
        for (var seed = 0; seed < 20; seed++)
        {
            SharedRandom.SetSeed(seed);
            var builder = new CGoodsSortShelvesBuilder();
            builder.Build(TwoCommon(), Rows(RowA, RowB), 5);
            layerCounts.Add(string.Join(",", builder.BasicShelves.Select(s => s.GetAllLayers().Length)));
        }

        Assert.Equal(["1,2", "2,1"], layerCounts.Order());
    }

    [Fact]
    public void The_same_seed_deals_the_same_board()
    {
        // Setting the seed inside the function restarts the sequence for each deal; otherwise the
        // second would carry on from where the first stopped.
        string Deal()
        {
            SharedRandom.SetSeed(7);
            var builder = new CGoodsSortShelvesBuilder();
            builder.Build(TwoCommon(), Rows(RowA, RowB), 9);
            return string.Join("|", builder.BasicShelves.Select(s => string.Join(",", s.GetAllItemsInOrder())));
        }

        Assert.Equal(Deal(), Deal());
    }

    /// <summary>
    /// Level 1 takes the fixed deal and level 5 the random one, and both must refuse the row.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_row_that_is_not_whole_layers_is_refused_by_name(int level)
    {
        var builder = new CGoodsSortShelvesBuilder();
        var error = Assert.Throws<InvalidOperationException>(() => builder.Build(TwoCommon(), Rows(RowA, [EGoodsSortItemId._4, EGoodsSortItemId._4]), level));
        Assert.Contains("Item row 1 has 2 items", error.Message);
        // Row 0 is valid, yet no shelf is left behind: a refused build leaves no partial result.
        Assert.Empty(builder.BasicShelves);
    }

    [Fact]
    public void A_row_type_without_a_pool_shelf_fails_naming_the_type_and_composites_get_their_rows()
    {
        var builder = new CGoodsSortShelvesBuilder();
        var error = Assert.Throws<InvalidOperationException>(() => builder.Build(TwoCommon(), [new CItemShelf(RowA, EItemShelfType.Generator)], 5));
        Assert.Equal("No shelf of type Generator found.", error.Message);

        // The first argument of AddItemShelf becomes the lock count of that row's shelf, here 0
        // and 2.
        var dropping = new CDroppingShelfData(0, 0).AddItemShelf(0, RowA).AddItemShelf(2, RowA);
        var vertical = new CMovingShelfData(0, 0).AddItemShelf(EGoodsSortItemId._1).SetShelfItemVariant(EShelfItemVariant.None).SetIsHorizontal(false);
        var composites = new CGoodsSortShelvesBuilder();
        composites.Build([dropping, vertical], [], 5);
        Assert.Equal([0, 2], composites.CompositeShelves[0].Shelves.Select(s => ((CCommonShelfData)s.ShelfData).LocksCount));
        // A vertical moving shelf has layers one slot wide, not three.
        Assert.Single(composites.CompositeShelves[1].Shelves[0].GetLayerOrDefault(0)!.Items);
    }
}
