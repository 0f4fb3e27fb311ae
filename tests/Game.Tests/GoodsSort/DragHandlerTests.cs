/*
 * Drives the drag handler the way input does, with signals that carry screen positions and finger
 * ids, and then looks at the board. Screen points are projected from item points, so the handler
 * has to find the item under the finger itself. The tests follow a drag from start to drop, the
 * cases where it must not start or has to end early, and the limit between a tap and a drag.
 */
using System.Numerics;
using Application.GameModes.GoodsSort;
using Application.Signals;
using ServerData.Items;

namespace Game.Tests.GoodsSort;

/// <summary>Touch signals at projected screen points drive drags through the real probes.</summary>
public sealed class DragHandlerTests
{
    private const EGoodsSortItemId A = EGoodsSortItemId._1;
    private const EGoodsSortItemId B = EGoodsSortItemId._2;
    private const EGoodsSortItemId N = EGoodsSortItemId.None;

    private static Vector2 ScreenOf(GoodsSortBoardScene board, CItemPoint point) => board.ScreenOf(point);

    /// <summary>
    /// The handler sits in the installer's hierarchy, so the tests use the one wired into the
    /// board.
    /// </summary>
    private static CDragHandler Handler(GoodsSortBoardScene board) => board.Installer.GameObject.GetComponentInChildren<CDragHandler>()!;

    [Fact]
    public void A_drag_from_one_shelf_to_another_moves_the_item_and_completes_a_triple()
    {
        var board = new GoodsSortBoardScene(GoodsSortBoardScene.LevelOf([A, A, N], [A, B, B]));
        var from = ScreenOf(board, board.Shelf(1).FrontItemPoints[0]);
        var to = ScreenOf(board, board.Shelf(0).FrontItemPoints[2]);

        board.Bus.Send(new CDragStartSignal(from, 1));
        Assert.Same(board.Shelf(1).FrontItemPoints[0], Handler(board).DraggedItem);
        Assert.IsType<CItemStateDrag>(board.Shelf(1).FrontItemPoints[0].Item!.StateHandler.CurrentState);
        board.Bus.Send(new CDragUpdateSignal(to, 1, to - from, from));
        board.Step(0.1f);
        // The touch end is sent before the drag end, and the drop must still succeed after it.
        board.Bus.Send(new CTouchInputEndSignal(to, 1, from));
        board.Bus.Send(new CDragEndSignal(to, to - from, 1));
        board.Step(2f);

        Assert.Null(Handler(board).DraggedItem);
        Assert.Contains("shelfMerged", board.Signals);
        // Shelf 0 has no row behind, so the merged triple leaves its model empty.
        Assert.True(board.Shelf(0).VirtualShelf.Cleared());
    }

    [Fact]
    public void A_touch_on_a_locked_shelf_registers_no_drag_and_escape_sends_a_dragged_item_home()
    {
        var board = new GoodsSortBoardScene(GoodsSortBoardScene.LevelOf([1, 0], [A, B, B], [A, B, N]));
        board.Bus.Send(new CDragStartSignal(ScreenOf(board, board.Shelf(0).FrontItemPoints[0]), 1));
        Assert.Null(Handler(board).DraggedItem);
        // A refused touch must leave no entry behind, or the finger would still count as dragging.
        Assert.Empty(Handler(board).ActiveDrags);

        var point = board.Shelf(1).FrontItemPoints[0];
        board.Bus.Send(new CDragStartSignal(ScreenOf(board, point), 2));
        Assert.Same(point, Handler(board).DraggedItem);
        // Escape ends the drag without a drop, so the item stays assigned to its own point and
        // flies back there.
        board.Bus.Send(new CEscapePressedSignal());
        Assert.Null(Handler(board).DraggedItem);
        Assert.IsType<CItemStateFlyBackToOrigin>(point.Item!.StateHandler.CurrentState);
    }

    [Fact]
    public void A_second_drag_start_drops_the_dragged_item_at_the_second_finger_and_starts_nothing()
    {
        var board = new GoodsSortBoardScene(GoodsSortBoardScene.LevelOf([A, B, N], [A, B, B]));
        var point = board.Shelf(1).FrontItemPoints[0];
        board.Bus.Send(new CDragStartSignal(ScreenOf(board, point), 1));
        // The second finger lands over shelf 0's free slot. The handler drops the item held by
        // finger 1 there and does not pick up anything for finger 2.
        board.Bus.Send(new CDragStartSignal(ScreenOf(board, board.Shelf(0).FrontItemPoints[2]), 2));

        Assert.Null(Handler(board).DraggedItem);
        // One entry, not two, shows that the second finger was not registered as a drag.
        Assert.Single(Handler(board).ActiveDrags);
        Assert.True(point.IsEmpty);
        Assert.Equal(A, board.Shelf(0).FrontItemPoints[2].Item!.VirtualItem.ItemId);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.99f, 1)]
    [InlineData(1f, 0)]
    [InlineData(1.5f, 0)]
    public void A_touch_that_moved_less_than_5_percent_of_the_screen_height_clicks_the_shelf_under_the_lift_and_exactly_5_percent_does_not(float shareOfLimit, int clicks)
    {
        var board = new GoodsSortBoardScene(GoodsSortBoardScene.LevelOf([A, B, N]));
        var point = board.Shelf(0).FrontItemPoints[0];
        var shelf = new RecordingShelf();
        // The point now reports to a recording shelf, so clicks can be counted apart from what a
        // real shelf does with them.
        point.Init(shelf);
        var limit = CDragHandler.TapShareOfScreenHeight * board.Installer._gameCameraProvider!.Camera.PixelHeight;
        // The limit must be a whole number of pixels. Otherwise the row that moves by exactly the
        // limit would rest on rounding and could fall on either side.
        Assert.Equal(MathF.Round(limit), limit);

        // Whole pixels keep the distance exact, so the row of 1 moves exactly 5 %.
        var screen = ScreenOf(board, point);
        var lift = new Vector2(MathF.Round(screen.X), MathF.Round(screen.Y));
        // The touch end alone carries both positions, so the start is worked out backwards from
        // the lift. A share of 0.99 stays just under the limit and clicks, while 1 reaches it and
        // does not.
        board.Bus.Send(new CTouchInputEndSignal(lift, 1, lift - new Vector2(0f, limit * shareOfLimit)));

        Assert.Equal(clicks, shelf.Clicks);
    }
}
