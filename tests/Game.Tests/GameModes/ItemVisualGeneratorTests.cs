/*
 * Checks how a goods sort level assigns a visual to each item. The assignment happens while the
 * level data is built, from the shelves, a pool of visuals and manual entries, and GetItemVisual
 * then looks up the result. Cases feeds one theory with level layouts, and a separate test covers
 * the two failures.
 */
using ServerData.GoodsSort.Shelves;
using ServerData.Items;

namespace Game.Tests.GameModes;

public sealed class ItemVisualGeneratorTests
{
    private static readonly EGoodsSortItemId A = (EGoodsSortItemId)1, B = (EGoodsSortItemId)2, C = (EGoodsSortItemId)3, D = (EGoodsSortItemId)4;
    /// <summary>
    /// M lies outside the pool used below, so an item can get it through a manual entry alone.
    /// </summary>
    private static readonly EGoodsSortItemVisualId V1 = (EGoodsSortItemVisualId)11, V2 = (EGoodsSortItemVisualId)12, V3 = (EGoodsSortItemVisualId)13, M = (EGoodsSortItemVisualId)99;

    private static CItemShelf Shelf(params EGoodsSortItemId[] items) => new(items, EItemShelfType.Common);

    /// <summary>
    /// Columns are a label, item shelves, other shelves, manual visuals and the expected pairs. In
    /// the moving shelf case A and B take 11 and 12, C takes 13, the repeated A takes nothing, and
    /// D gets 14.
    /// </summary>
    public static TheoryData<string, CItemShelf[], CBaseGoodsSortShelfData[], SManualItemVisual[], (EGoodsSortItemId, EGoodsSortItemVisualId)[]> Cases => new()
    {
        { "pool in order of first appearance", [Shelf(A, B, A)], [], [], [(A, V1), (B, V2)] },
        { "a manual visual takes nothing from the pool", [Shelf(A, B, C)], [], [new(B, M)], [(A, V1), (B, M), (C, V2)] },
        { "the first manual entry of an item wins", [Shelf(A)], [], [new(A, M), new(A, V3)], [(A, M)] },
        {
            "dropping and moving shelves come after every item shelf",
            [Shelf(A), Shelf(B)], [new CDroppingShelfData(0, 0).AddItemShelf(C, A), new CMovingShelfData(0, 0).AddItemShelf(D)], [],
            [(A, V1), (B, V2), (C, V3), (D, (EGoodsSortItemVisualId)14)]
        },
        { "empty slots get no visual", [Shelf(EGoodsSortItemId.None, A)], [], [], [(A, V1)] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Items_get_visuals_by_the_level_order(
        string _, CItemShelf[] itemShelves, CBaseGoodsSortShelfData[] shelves, SManualItemVisual[] manual,
        (EGoodsSortItemId, EGoodsSortItemVisualId)[] expected)
    {
        var data = GameModeDataFixture.GoodsSort(
            itemShelves: itemShelves, shelves: shelves, itemVisuals: [V1, V2, V3, (EGoodsSortItemVisualId)14], manualItemVisuals: manual);

        // Looks up each expected item again, so items outside the expected list are not checked.
        Assert.Equal(expected, expected.Select(e => (e.Item1, data.GetItemVisual(e.Item1))));
    }

    [Fact]
    public void An_exhausted_pool_and_an_item_outside_the_level_fail_naming_the_item()
    {
        // The pool runs out at the second item, so building the data throws before any lookup is
        // made.
        var exhausted = Assert.Throws<InvalidOperationException>(() =>
            GameModeDataFixture.GoodsSort(itemShelves: [Shelf(A, B)], itemVisuals: [V1]));
        var data = GameModeDataFixture.GoodsSort(itemShelves: [Shelf(A)], itemVisuals: [V1]);
        var missing = Assert.Throws<KeyNotFoundException>(() => data.GetItemVisual(C));

        Assert.Contains(B.ToString(), exhausted.Message);
        Assert.Contains(C.ToString(), missing.Message);
    }
}
