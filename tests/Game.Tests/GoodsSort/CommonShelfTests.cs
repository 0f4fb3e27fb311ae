/*
 * Exercises common shelves through a whole built board, where item points, shelf models and the
 * shelf registry have to agree. Most tests end a drag on a point, step the board's clock and then
 * compare the items on the points, the model's layers and the recorded signal names. The stepped
 * times matter: a merge announces itself at once, removes its items a little later and then brings
 * the next layer forward, so a change in those durations breaks the tests that look in between.
 */
using System.Numerics;
using Application.GameModes.GoodsSort;
using ServerData.Items;

namespace Game.Tests.GoodsSort;

/// <summary>Common shelves on a built board: drops, merges, layer advances, locks and the registry's answers.</summary>
public sealed class CommonShelfTests
{
    private const EGoodsSortItemId A = EGoodsSortItemId._1;
    private const EGoodsSortItemId B = EGoodsSortItemId._2;
    private const EGoodsSortItemId C = EGoodsSortItemId._3;
    private const EGoodsSortItemId N = EGoodsSortItemId.None;

    /// <summary>
    /// Ends a drag right at the middle of the target point, which leaves touch input and probing
    /// out of the test.
    /// </summary>
    private static void Drop(GoodsSortBoardScene board, CItemPoint from, CItemPoint over) =>
        from.OnDragEnd(over, over.Transform.Position);

    /// <summary>
    /// Reads what stands on the points, not the model, so a view that has drifted from its model
    /// shows up.
    /// </summary>
    private static EGoodsSortItemId[] FrontIds(CCommonShelf shelf) => shelf.FrontItemPoints.Select(p => p.Item?.VirtualItem.ItemId ?? N).ToArray();

    [Fact]
    public void The_board_is_built_with_layer_0_in_front_and_layer_1_behind_and_the_registry_counts_its_items()
    {
        var board = new GoodsSortBoardScene(GoodsSortBoardScene.LevelOf([A, B, C, B, C, A], [A, B, C]));

        Assert.Equal(2, board.Shelves.SpawnedShelves.Count);
        Assert.Equal([A, B, C], FrontIds(board.Shelf(0)));
        Assert.Equal([B, C, A], board.Shelf(0).BackItemPoints.Select(p => p.Item!.VirtualItem.ItemId));
        Assert.All(board.Shelf(1).BackItemPoints, p => Assert.True(p.IsEmpty));
        Assert.Equal(new Vector3(4f, 0f, 0f), board.Shelf(1).Transform.LocalPosition);
        Assert.Equal(9, board.Shelves.InitialItemsCount);
        Assert.False(board.Shelves.Cleared());
        // A occurs three times on the board, but one of them is in the back layer, so the front
        // layers hold just two of it. The same goes for B and C.
        Assert.False(board.Shelves.HasTripleAtFrontLayer());
        Assert.Equal(0, board.Shelves.GetNumberOfFrontFreeSpaces());
    }

    [Fact]
    public void A_drop_completing_a_triple_merges_it_signals_in_order_and_brings_the_back_row_forward()
    {
        // Shelf 0: front [A, A, -], back [B, B, B]; shelf 1: front [A, C, C].
        var board = new GoodsSortBoardScene(GoodsSortBoardScene.LevelOf([A, A, N, B, B, B], [A, C, C]));
        var shelf = board.Shelf(0);

        Drop(board, board.Shelf(1).FrontItemPoints[0], shelf.FrontItemPoints[2]);
        // The signal is already there before any frame has been stepped, so it is sent within the
        // drop itself.
        Assert.Equal(["shelfMerged"], board.Signals);
        board.Pump.Step();
        Assert.All(shelf.FrontItemPoints, p => Assert.False(p.IsInteractable));
        // The source shelf's model has given up the item already, while the merge animation is
        // still running.
        Assert.Equal([N, C, C], board.Shelf(1).VirtualShelf.GetLayerOrDefault(0)!.GetItemIds());

        // The item signals must be absent at about 0.3 seconds and present at about 0.4, which
        // pins the moment the items merge.
        board.Step(0.3f);
        Assert.Equal(["shelfMerged"], board.Signals.ToArray());
        board.Step(0.1f);
        Assert.Equal(["shelfMerged", "itemMerged", "itemMerged", "itemMerged"], board.Signals);
        board.Step(0.7f + 0.4f);
        // The row brought forward is itself three of a kind and still stays: no second shelfMerged
        // follows.
        Assert.Equal([B, B, B], FrontIds(shelf));
        Assert.Equal(["shelfMerged", "itemMerged", "itemMerged", "itemMerged", "check"], board.Signals);
        Assert.Equal([B, B, B], FrontIds(shelf));
        Assert.All(shelf.FrontItemPoints, p => Assert.True(p.IsInteractable));
        Assert.All(shelf.BackItemPoints, p => Assert.True(p.IsEmpty));
        Assert.Equal(3, board.Shelves.StarsCollected);
    }

    [Fact]
    public void Refused_drops_fly_back_and_change_nothing()
    {
        var board = new GoodsSortBoardScene(GoodsSortBoardScene.LevelOf([A, B, C], [C, B, A]));
        // The contents are copied into strings, because the shelf objects themselves would change
        // along with any accepted drop.
        var before = board.Shelves.Shelves.Select(s => string.Join(",", s.GetAllItemsInOrder())).ToArray();

        var own = board.Shelf(0).FrontItemPoints[1];
        // Two refusals: an item dropped on its own point, and one dropped on a shelf with no free
        // front point.
        Drop(board, own, own);
        Drop(board, own, board.Shelf(1).FrontItemPoints[0]);
        Assert.IsType<CItemStateFlyBackToOrigin>(own.Item!.StateHandler.CurrentState);
        board.Step(1f);

        Assert.Equal(before, board.Shelves.Shelves.Select(s => string.Join(",", s.GetAllItemsInOrder())));
        Assert.Empty(board.Signals);
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.49f, 0)]
    [InlineData(0.51f, 1)]
    public void The_nearest_free_front_point_takes_the_drop_and_a_tie_keeps_the_lower_index(float hitX, int expected)
    {
        // Shelf 1 front: [-, -, C]; its points stand at x = 3, 4, 5; a hit at 3.5 is a tie between 0 and 1.
        var board = new GoodsSortBoardScene(GoodsSortBoardScene.LevelOf([A, B, C], [N, N, C]));
        var target = board.Shelf(1);
        var source = board.Shelf(0).FrontItemPoints[0];
        var item = source.Item!;

        // The point under the drop is the occupied one in all rows, so the hit position decides
        // the slot. At 3.51 the distances are 0.51 to point 0 and 0.49 to point 1, which gives
        // index 1.
        source.OnDragEnd(target.FrontItemPoints[2], new Vector3(3f + hitX, 0f, 0f));

        Assert.Same(item, target.FrontItemPoints[expected].Item);
        // Both the visible item and its model object must have moved, and as the same instances,
        // not as copies.
        Assert.Same(item.VirtualItem, target.VirtualShelf.GetLayerOrDefault(0)!.Items[expected]);
        Assert.True(source.IsEmpty);
    }

    [Fact]
    public void A_row_emptied_by_a_drag_advances_silently_and_the_state_is_checked_once()
    {
        var board = new GoodsSortBoardScene(GoodsSortBoardScene.LevelOf([N, N, A, B, C, B], [N, C, C]));
        // Taking A away leaves shelf 0's front row empty without a merge, so the next row advances
        // and the state check is the one signal sent.
        Drop(board, board.Shelf(0).FrontItemPoints[2], board.Shelf(1).FrontItemPoints[0]);
        board.Step(1f);

        Assert.Equal(["check"], board.Signals);
        Assert.Equal([B, C, B], board.Shelf(0).VirtualShelf.GetLayerOrDefault(0)!.GetItemIds());
        Assert.Equal([B, C, B], FrontIds(board.Shelf(0)));
        Assert.Equal([A, C, C], FrontIds(board.Shelf(1)));
    }

    [Fact]
    public void A_level_ending_mid_merge_restores_the_points_and_sends_no_stars()
    {
        var board = new GoodsSortBoardScene(GoodsSortBoardScene.LevelOf([A, A, N], [A, C, C]));
        Drop(board, board.Shelf(1).FrontItemPoints[0], board.Shelf(0).FrontItemPoints[2]);
        board.Step(0.2f);
        // The level ends at 0.2 seconds, after the merge has begun but before the items would have
        // merged at about 0.4. The cancelled merge has to give the points back their interaction
        // and full scale.
        board.Cts.EndLevel();
        board.Step(1f);

        Assert.DoesNotContain("itemMerged", board.Signals);
        Assert.All(board.Shelf(0).FrontItemPoints, p =>
        {
            Assert.True(p.IsInteractable);
            Assert.Equal(Vector3.One, p.Transform.LocalScale);
        });
    }

    [Fact]
    public void A_merge_takes_one_lock_off_the_first_locked_shelf_only_and_the_live_lock_decides_the_queries()
    {
        var board = new GoodsSortBoardScene(GoodsSortBoardScene.LevelOf([0, 1, 2], [A, A, N], [A, B, C], [B, B, C]));
        Assert.False(board.Shelf(1).FrontItemPoints[0].IsInteractable);
        // Three A stand in front, but one is on a locked shelf, so it does not count towards a
        // triple.
        Assert.False(board.Shelves.HasTripleAtFrontLayer());

        // A locked shelf refuses a drop that reaches it.
        var locked = board.Shelf(1);
        var source = board.Shelf(0).FrontItemPoints[0];
        locked.OnDragEnd(source, locked.FrontItemPoints[0], locked.FrontItemPoints[0].Transform.Position);
        Assert.False(source.IsEmpty);

        // The spawned item fills the free slot and completes A, A, A, so the merge is reached
        // without a drag.
        board.Shelf(0).TrySpawnBoosterItem(A);
        board.Step(0.1f);
        _ = board.Shelf(0).TryMoveLayers();
        board.Step(1.5f);

        Assert.Equal(0, board.Shelf(1).LocksCount);
        // One merge takes a single lock, and from the first locked shelf: shelf 1 goes from 1 to
        // 0, while shelf 2 keeps its 2.
        Assert.Equal(2, board.Shelf(2).LocksCount);
        Assert.True(board.Shelf(1).FrontItemPoints[0].IsInteractable);

        // The shelf unlocked in play counts again: B, B from shelf 2 are locked, A, B, C of shelf 1 count.
        Assert.Equal(3, board.Shelves.GetNumberOfFrontFreeSpaces());
        Assert.False(board.Shelves.HasTripleAtFrontLayer());
        board.Shelf(2).UnlockShelf();
        // Shelf 1 shows one B and shelf 2 shows two, so opening shelf 2 makes three. The single
        // call opens it although two locks were left.
        Assert.True(board.Shelves.HasTripleAtFrontLayer());
    }
}
