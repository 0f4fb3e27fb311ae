/*
 * Builds a small goods-sort board for each test: shelf 0 is a common shelf with one free slot,
 * shelf 1 a generator. The tests call the generator's own methods, step the board's fake clock so
 * that the animations move on, then compare the shown item, the counter and the logged errors.
 * Nothing is shared between tests, so the error list starts empty in each one.
 */
using System.Numerics;
using Application.GameModes.GoodsSort;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;
using ZelkorEngine.Logger;

namespace Game.Tests.GoodsSort;

public sealed class GeneratorShelfTests
{
    private const EGoodsSortItemId A = EGoodsSortItemId._1;
    private const EGoodsSortItemId B = EGoodsSortItemId._2;
    private const EGoodsSortItemId C = EGoodsSortItemId._3;
    /// <summary>
    /// An empty slot; LevelOf gives it no look.
    /// </summary>
    private const EGoodsSortItemId N = EGoodsSortItemId.None;

    /// <summary>A common shelf holding A, A and a free slot, and a generator of A, B, C.</summary>
    private static GoodsSortBoardScene Board() =>
        new(GoodsSortBoardScene.LevelOf([new CCommonShelfData(0f, 0f, 0, false), new CGeneratorShelfData(4f, 0f)], [A, A, N], [A, B, C]));

    /// <summary>
    /// The generator is the second shelf record given to LevelOf, hence index 1; the cast throws if
    /// another kind of shelf was spawned there.
    /// </summary>
    private static CGeneratorShelf Generator(GoodsSortBoardScene board) => (CGeneratorShelf)board.Shelves.SpawnedShelves[1];

    /// <summary>
    /// Null when the point holds no item; the point itself has to exist.
    /// </summary>
    private static EGoodsSortItemId? Shown(CGeneratorShelf generator) => generator.ItemPoint!.Item?.VirtualItem.ItemId;

    /// <summary>
    /// Covers the time since the board was built, so an expected list must name the errors of the
    /// earlier calls too, in order.
    /// </summary>
    private static string[] Errors(GoodsSortBoardScene board) =>
        board.Logger.Lines.Where(l => l.Level == ELogLevel.Error).Select(l => l.Text).ToArray();

    [Fact]
    public void Taking_the_item_pops_the_next_one_in_and_counts_down_to_an_empty_point()
    {
        var board = Board();
        var generator = Generator(board);
        var counter = generator.UiGeneratorHandler!;
        Assert.Equal(A, Shown(generator));
        Assert.Equal("3", counter.CountText!.Text);
        Assert.Equal(3f, counter.CounterMaterial!.GetFloat("_TileCount"));
        Assert.Equal(3f, counter.CounterMaterial.GetFloat("_ActiveCount"));

        // The generator's A completes the triple on the common shelf.
        var target = board.Shelf(0).FrontItemPoints[2];
        generator.ItemPoint!.OnDragEnd(target, target.Transform.Position);
        // 0.25 s is 15 frames of 1/60 s, which stops the clock midway through the pop-in of B.
        board.Step(0.25f);

        var point = generator.ItemPoint;
        Assert.Equal(B, Shown(generator));
        Assert.Equal("2", counter.CountText.Text);
        // The wide range only proves that the scale is still growing; it doesn't tie the test to
        // an easing curve. Until the pop-in is over, the point can't be touched.
        Assert.InRange(point.Transform.LocalScale.X, 0.05f, 0.95f);
        Assert.False(point.IsInteractable);
        // 24 more frames, 0.65 s since the drag, finish the pop-in.
        board.Step(0.4f);
        Assert.Equal(Vector3.One, point.Transform.LocalScale);
        Assert.True(point.IsInteractable);

        // Consuming the rest leaves the point empty for good; the pop-in still runs on it.
        _ = generator.ConsumeItem(point.Item!.VirtualItem.Guid, default);
        // B is gone and C has to be in place before the next line reads the point's id, because
        // each call needs the id of the item shown at that moment.
        board.Step(0.6f);
        _ = generator.ConsumeItem(point.Item!.VirtualItem.Guid, default);
        // The count has gone 3, 2, 1, 0: A by the drag, then B and C by the two calls.
        board.Step(0.1f);
        Assert.Null(Shown(generator));
        Assert.Equal("0", counter.CountText.Text);
        Assert.False(point.IsInteractable);
        board.Step(0.5f);
        Assert.True(generator.VirtualShelf.Cleared());
        Assert.Equal(Vector3.One, point.Transform.LocalScale);
        // No error so far, so the two expected below come from the calls on the empty shelf alone.
        Assert.Empty(Errors(board));

        // With nothing left, any id is refused. The board isn't stepped before the check, so the
        // error must be logged within the call itself and not in a later frame.
        _ = generator.ConsumeItemByMagnet(Guid.NewGuid(), board.Shelf(0).Transform, Task.CompletedTask, default);
        Assert.Null(generator.GetItemByGuid(Guid.NewGuid()));
        Assert.Equal(["Cannot remove item from empty shelf", "Cannot get item from empty shelf"], Errors(board));
    }

    [Fact]
    public void It_refuses_drops_and_spawns_and_reports_foreign_ids()
    {
        var board = Board();
        var generator = Generator(board);
        var source = board.Shelf(0).FrontItemPoints[0];

        // Drags an A from the common shelf onto the generator. Both show A, so it is the source
        // still holding its item that proves the refusal.
        generator.OnDragEnd(source, generator.ItemPoint!, generator.ItemPoint!.Transform.Position);
        board.Step(0.5f);

        Assert.Equal(A, source.Item?.VirtualItem.ItemId);
        Assert.Equal(A, Shown(generator));
        Assert.False(generator.TrySpawnSpecialItem(EGoodsSortItemId.InfinityEventItem));
        Assert.False(generator.TrySpawnBoosterItem(A));
        Assert.False(generator.IsLocked);

        // A new id that matches no item on the board; each of the three calls below logs its own
        // error, in call order.
        var stranger = Guid.NewGuid();
        _ = generator.ConsumeItem(stranger, default);
        _ = generator.TransformItemsIntoAnother([stranger], B);
        Assert.Null(generator.GetItemByGuid(stranger));
        Assert.Equal(["Items do not match", "Unexpected item inside generator shelf", "Item with given ID does not match the item in the shelf"], Errors(board));
        Assert.Equal(A, Shown(generator));
    }

    [Fact]
    public void The_wand_changes_the_shown_item_in_model_and_look()
    {
        var board = Board();
        var generator = Generator(board);
        var item = generator.ItemPoint!.Item!;

        // C and not B is the target, because B is next in the queue: a shelf that wrongly popped
        // its next item would show B and fail.
        _ = generator.TransformItemsIntoAnother([item.VirtualItem.Guid], C);
        board.Step(0.5f);

        Assert.Equal(C, Shown(generator));
        // The shown item and the shelf's model are checked apart, since one could change without
        // the other.
        Assert.Equal(C, generator.VirtualShelf.GetLayerOrDefault(0)!.Items[0]!.ItemId);
    }
}
