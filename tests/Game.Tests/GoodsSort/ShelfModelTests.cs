/*
 * Checks the shelf model without a scene: how items fill layers, when the front row merges or
 * advances, and how single slots are put into, emptied and transformed. The Shelf and L helpers
 * build shelves from short id lists, and the tests then read layers back by index, with layer 0 in
 * front. An empty slot comes in three forms, which the tests keep apart: an unset null, an item
 * whose id is None, and the shared CVirtualItem.Empty marker left by removals and merges.
 */
using Application.GameModes.GoodsSort;
using ServerData.Configs.CoreGame;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;

namespace Game.Tests.GoodsSort;

public sealed class ShelfModelTests
{
    private static readonly EGoodsSortItemId N = EGoodsSortItemId.None;

    /// <summary>
    /// Items are appended one by one, so the layer breaks come from the width and not from the
    /// arrays. A row shorter than the width, unless it is last, would pull items of the next row
    /// into its layer.
    /// </summary>
    private static CVirtualShelf Shelf(int width, params EGoodsSortItemId[][] layers)
    {
        var shelf = new CVirtualShelf(new CCommonShelfData(), width);
        foreach (var layer in layers)
        {
            foreach (var id in layer)
            {
                shelf.InsertItem(new CVirtualItem(id));
            }
        }

        return shelf;
    }

    /// <summary>
    /// Id 0 is None, so L(5, 0, 5) is a row with a gap in the middle.
    /// </summary>
    private static EGoodsSortItemId[] L(params int[] ids) => [.. ids.Select(i => (EGoodsSortItemId)i)];

    [Fact]
    public void A_new_shelf_has_no_layers_and_nothing_to_do()
    {
        var shelf = Shelf(3);

        Assert.True(shelf.Cleared());
        Assert.False(shelf.TopLayerFull());
        Assert.False(shelf.CanMerge());
        Assert.False(shelf.TryMoveLayers());
        // Even with includeEmpty, a layer that does not exist gives an empty list and not a row of
        // blanks.
        Assert.Empty(shelf.GetItemsOnLayer(0, includeEmpty: true));
        Assert.Empty(shelf.GetAllItemsInOrder());
        Assert.Empty(shelf.GetAllLayers());
        Assert.Null(shelf.GetLayerOrDefault(0));
    }

    [Fact]
    public void Appending_fills_front_to_back_and_leaves_the_tail_of_the_last_layer_unset()
    {
        var items = Enumerable.Range(1, 7).Select(i => new CVirtualItem((EGoodsSortItemId)i)).ToArray();
        var shelf = new CVirtualShelf(new CCommonShelfData(), 3);
        foreach (var item in items)
        {
            shelf.InsertItem(item);
        }

        var layers = shelf.GetAllLayers();
        Assert.Equal(3, layers.Length);
        Assert.Equal(items[0..3], layers[0].Items);
        Assert.Equal(items[3..6], layers[1].Items);
        // Seven items at width 3 make two full layers and one item over. The two slots behind it
        // are null, not the empty marker, which is why AreAllItemsDefined is false for this layer.
        Assert.Equal(new CVirtualItem?[] { items[6], null, null }, layers[2].Items);
        Assert.True(layers[0].Full());
        Assert.True(layers[2].AnyEmptyCell());
        Assert.False(layers[2].AreAllItemsDefined());
    }

    [Fact]
    public void The_fourth_item_opens_layer_one()
    {
        var shelf = Shelf(3, L(1, 2, 3));
        Assert.Single(shelf.GetAllLayers());
        Assert.True(shelf.TopLayerFull());

        shelf.InsertItem(new CVirtualItem(EGoodsSortItemId._4));

        Assert.Equal(2, shelf.GetAllLayers().Length);
    }

    /// <summary>
    /// A row of three equal items merges and leaves; a row of three blanks also leaves but is no
    /// merge, so CanMerge and TryMoveLayers differ there. A gap or an odd item, as in 5, 0, 5 or 5,
    /// 5, 6, holds the row in place and changes nothing.
    /// </summary>
    public static TheoryData<EGoodsSortItemId[], bool, bool, bool, EGoodsSortItemId[]> AdvanceCases => new()
    {
        // front row, layer behind?, CanMerge, TryMoveLayers, ids in order afterwards
        { L(5, 5, 5), true, true, true, L(1, 2, 3) },
        { L(5, 5, 5), false, true, true, [N, N, N] },
        { [N, N, N], true, false, true, L(1, 2, 3) },
        { L(5, 0, 5), true, false, false, L(5, 0, 5, 1, 2, 3) },
        { L(5, 5, 6), true, false, false, L(5, 5, 6, 1, 2, 3) },
    };

    [Theory]
    [MemberData(nameof(AdvanceCases))]
    public void The_front_row_merges_and_advances_only_when_uniform(EGoodsSortItemId[] front, bool layerBehind, bool canMerge, bool moves, EGoodsSortItemId[] after)
    {
        var shelf = layerBehind ? Shelf(3, front, L(1, 2, 3)) : Shelf(3, front);

        Assert.Equal(canMerge, shelf.CanMerge());
        Assert.Equal(moves, shelf.TryMoveLayers());
        Assert.Equal(after, shelf.GetAllItemsInOrder());
    }

    [Fact]
    public void A_merged_only_layer_stays_as_three_empty_markers_and_counts_as_cleared()
    {
        var shelf = Shelf(3, L(5, 5, 5));

        Assert.True(shelf.TryMoveLayers());

        Assert.Single(shelf.GetAllLayers());
        Assert.True(shelf.Cleared());
        // With no layer behind it, the merged row is kept and its slots are overwritten with the
        // shared marker, so layer 0 can still take items.
        Assert.All(shelf.GetLayerOrDefault(0)!.Items, i => Assert.Same(CVirtualItem.Empty, i));
    }

    [Fact]
    public void A_width_one_row_advances_only_once_its_item_is_gone_and_never_merges()
    {
        var shelf = Shelf(1, L(4), L(6));
        var front = shelf.GetLayerOrDefault(0)!.Items[0]!;

        // A single item is trivially equal to itself, so without a special case for width 1 the
        // row would merge straight away.
        Assert.False(shelf.CanMerge());
        Assert.False(shelf.TryMoveLayers());
        shelf.RemoveItem(front, 0);
        Assert.True(shelf.TryMoveLayers());
        Assert.Equal(L(6), shelf.GetAllItemsInOrder());
    }

    [Fact]
    public void Putting_into_an_empty_slot_works_and_into_a_taken_slot_fails_naming_slot_and_id()
    {
        // Slot 0 holds its own item with id None here, not the shared marker. The test puts an
        // item over both kinds of blank, and both must accept it.
        var shelf = Shelf(3, [N, EGoodsSortItemId._12, EGoodsSortItemId._12]);
        var own = shelf.GetLayerOrDefault(0)!.Items[0]!;
        var taken = shelf.GetLayerOrDefault(0)!.Items[1]!;
        var item = new CVirtualItem(EGoodsSortItemId._3);

        shelf.PutItemTo(item, 0, 0);
        Assert.NotSame(own, shelf.GetLayerOrDefault(0)!.Items[0]);
        shelf.RemoveItem(item, 0);
        Assert.Same(CVirtualItem.Empty, shelf.GetLayerOrDefault(0)!.Items[0]);
        shelf.PutItemTo(item, 0, 0);
        Assert.Same(item, shelf.GetLayerOrDefault(0)!.Items[0]);

        var error = Assert.Throws<InvalidOperationException>(() => shelf.PutItemTo(new CVirtualItem(EGoodsSortItemId._1), 1, 0));
        Assert.Equal("The item at index 1 is not empty - contains _12", error.Message);
        Assert.Same(taken, shelf.GetLayerOrDefault(0)!.Items[1]);

        // A layer that does not exist is ignored without an error, while a slot index past the
        // width, such as 3, throws.
        shelf.PutItemTo(new CVirtualItem(EGoodsSortItemId._1), 0, 5);
        Assert.Throws<ArgumentOutOfRangeException>(() => shelf.PutItemTo(new CVirtualItem(EGoodsSortItemId._1), 3, 0));
    }

    [Fact]
    public void Removal_and_replacement_compare_objects_not_ids()
    {
        var shelf = Shelf(3, L(7, 7, 2));
        var layer = shelf.GetLayerOrDefault(0)!;
        var second = layer.Items[1]!;
        // Same id as two items on the shelf but a different object, so neither removal nor
        // replacement may match it.
        var lookalike = new CVirtualItem(EGoodsSortItemId._7);

        shelf.RemoveItem(lookalike, 0);
        Assert.False(layer.RemoveItem(lookalike));
        Assert.Equal(L(7, 7, 2), shelf.GetAllItemsInOrder());

        // The slot gets a new item with its own Guid, and the old object keeps id 7, so references
        // held to it do not change under their holder.
        var replacement = shelf.TransformItemIntoAnother(second, EGoodsSortItemId._9, 0);
        Assert.Equal(EGoodsSortItemId._9, replacement.ItemId);
        Assert.NotEqual(second.Guid, replacement.Guid);
        Assert.Equal(EGoodsSortItemId._7, second.ItemId);
        Assert.Same(replacement, layer.Items[1]);

        var missing = Assert.Throws<InvalidOperationException>(() => shelf.TransformItemIntoAnother(lookalike, EGoodsSortItemId._1, 0));
        Assert.Equal("Item _7 not found in the layer", missing.Message);
        Assert.Same(replacement, layer.Items[1]);
        // Unlike PutItemTo, a transform on a missing layer throws, since it has a replacement item
        // to return.
        Assert.Throws<ArgumentOutOfRangeException>(() => shelf.TransformItemIntoAnother(second, EGoodsSortItemId._1, 3));
    }

    [Fact]
    public void Counting_includes_empty_cells_under_none()
    {
        var shelf = Shelf(3, L(7, 0, 7), L(3, 3, 3));

        var counts = shelf.GetAllItems();

        // The three keys are 7, None and 3; their counts 2, 1 and 3 add up to the six slots of
        // both layers.
        Assert.Equal(3, counts.Count);
        Assert.Equal(2, counts[EGoodsSortItemId._7]);
        Assert.Equal(1, counts[N]);
        Assert.Equal(3, counts[EGoodsSortItemId._3]);
    }

    [Fact]
    public void Slots_emptied_by_removals_share_the_marker_and_a_put_into_one_leaves_the_other_empty()
    {
        var shelf = Shelf(3, L(1, 2, 3));
        var layer = shelf.GetLayerOrDefault(0)!;
        shelf.RemoveItem(layer.Items[0]!, 0);
        shelf.RemoveItem(layer.Items[2]!, 0);
        Assert.Same(layer.Items[0], layer.Items[2]);

        // Slots 0 and 2 now point to one object. The put must swap the reference in slot 0;
        // writing the id into the marker would fill slot 2 as well.
        shelf.PutItemTo(new CVirtualItem(EGoodsSortItemId._4), 0, 0);

        Assert.Equal(L(4, 2, 0), shelf.GetAllItemsInOrder());
        Assert.True(CVirtualItem.Empty.IsEmpty);
    }

    [Fact]
    public void The_shared_empty_marker_refuses_an_id_change_and_other_items_take_one()
    {
        // The marker stands in many slots at once, so a changed id would show up in all of them.
        // Both the method and the property setter have to refuse.
        Assert.Throws<InvalidOperationException>(() => CVirtualItem.Empty.SetItemId(EGoodsSortItemId._5));
        Assert.Throws<InvalidOperationException>(() => CVirtualItem.Empty.ItemId = EGoodsSortItemId._5);
        Assert.Equal(N, CVirtualItem.Empty.ItemId);

        var own = new CVirtualItem(N);
        own.ItemId = EGoodsSortItemId.Flash;
        Assert.Equal(EGoodsSortItemId.Flash, own.ItemId);
        Assert.False(own.IsEmpty);
    }

    [Fact]
    public void Clearing_layer_lists_and_the_special_test()
    {
        var types = new CGoodsSortItemTypeProvider();
        var shelf = Shelf(3, [EGoodsSortItemId._1, N, EGoodsSortItemId._2], [EGoodsSortItemId.Flash, EGoodsSortItemId._2, EGoodsSortItemId._2]);

        // Flash sits in the second layer, so it does not count until that layer reaches the front.
        Assert.False(shelf.ContainsSpecialItemInFrontLayer(types));
        Assert.Equal(2, shelf.GetItemsOnLayer(0, includeEmpty: false).Count);
        Assert.Equal(3, shelf.GetItemsOnLayer(0, includeEmpty: true).Count);
        Assert.Empty(shelf.GetItemsOnLayer(4, includeEmpty: true));
        Assert.Throws<ArgumentOutOfRangeException>(() => shelf.GetLayerOrDefault(-1));

        shelf.RemoveLayer(0);
        // Removing a layer that does not exist has no effect, whereas the negative index above
        // throws.
        shelf.RemoveLayer(9);
        Assert.True(shelf.ContainsSpecialItemInFrontLayer(types));

        shelf.ClearShelf();
        Assert.Single(shelf.GetAllLayers());
        Assert.True(shelf.Cleared());
        Assert.False(shelf.ContainsSpecialItemInFrontLayer(types));
        Assert.True(shelf.GetLayerOrDefault(0)!.AllAreSame());
        // AllEmpty is false for a cleared layer and true for a newly made one, so it cannot stand
        // in for Cleared.
        Assert.False(shelf.GetLayerOrDefault(0)!.AllEmpty());
        Assert.True(new CItemsLayer(3).AllEmpty());
    }
}
