/*
 * Checks how an item point turns drags and releases into item states, shelf calls and the
 * first-move signal. Points come from a board world and are initialised with a recording shelf,
 * which lists the drops and consumed items it receives. The constructor subscribes to the bus and
 * counts first-move signals in a field, so a test acts on a point and then compares the item's
 * state, the shelf's lists and that count.
 */
using System.Numerics;
using Application.GameModes.GoodsSort;
using Application.Signals.GoodsSort;
using Selk.Platform.Objects;
using ServerData.Items;

namespace Game.Tests.GoodsSort;

public sealed class ItemPointTests
{
    private readonly GoodsSortBoardWorld _world = new();
    private readonly RecordingShelf _shelf = new();
    private int _firstMoves;

    public ItemPointTests() => _world.Bus.Subscribe<CRemoveFirstClickLockSignal>(_ => _firstMoves++);

    private CItemPoint Point(string name = "point")
    {
        var point = _world.Point(name, new Vector3(1f, 0f, 0f));
        point.Init(_shelf);
        return point;
    }

    /// <summary>
    /// Gives a point with an item at rest. SetItem comes first because the item's origin is the
    /// point that holds it, and the warp then needs that point.
    /// </summary>
    private (CItemPoint Point, CGoodsSortItem Item) Holding(EGoodsSortItemId id)
    {
        var point = Point();
        var item = _world.Item(id);
        point.SetItem(item);
        item.WarpToOrigin();
        item.StateHandler.SetIdle();
        return (point, item);
    }

    /// <summary>
    /// The rows cover the four combinations: the tutorial lock wins over the flag, and lifting the
    /// lock does not help a point that is not flagged.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    public void A_point_is_interactable_only_when_flagged_and_not_locked_by_the_tutorial(bool flag, bool tutorialLock, bool interactable)
    {
        var point = Point();
        point.SetInteractable(flag);
        point.SetLockedByTutorial(tutorialLock);

        Assert.Equal(interactable, point.IsInteractable);
    }

    [Fact]
    public void An_empty_point_ignores_drags_and_sends_no_first_move()
    {
        var point = Point();

        // With no item to move, both calls return without a signal, and even a release over the
        // point itself is not passed to the shelf.
        point.OnDragUpdate(Vector3.One);
        point.OnDragEnd(point, Vector3.One);

        Assert.Equal(0, _firstMoves);
        Assert.Empty(_shelf.Drops);
    }

    [Fact]
    public void A_drag_moves_the_item_and_sends_the_first_move_every_update_and_a_release_over_nothing_flies_it_home()
    {
        var (point, item) = Holding(EGoodsSortItemId._3);

        point.OnDragUpdate(new Vector3(4f, 4f, -1f));
        // The signal goes out again on the second update, so listeners must cope with repeats
        // during one drag.
        point.OnDragUpdate(new Vector3(5f, 4f, -1f));

        Assert.Equal(2, _firstMoves);
        Assert.IsType<CItemStateDrag>(item.StateHandler.CurrentState);
        // The first update places the item at its target, but the second one merely sets a new
        // target. No frame is stepped here, so the item is still at X = 4 and not 5.
        Assert.Equal(new Vector3(4f, 4f, -1f), item.Position);

        // A null target point means the release hit nothing: the item starts its flight home and
        // no shelf is told.
        point.OnDragEnd(null, Vector3.Zero);
        Assert.IsType<CItemStateFlyBackToOrigin>(item.StateHandler.CurrentState);
        Assert.Empty(_shelf.Drops);
    }

    [Fact]
    public void A_release_over_its_own_point_reaches_its_own_shelf_and_over_another_point_that_points_shelf()
    {
        var (point, _) = Holding(EGoodsSortItemId._3);
        var otherShelf = new RecordingShelf();
        var other = _world.Point("other", Vector3.Zero);
        other.Init(otherShelf);

        // The drop goes to the shelf of the point under the release, not to that of the dragged
        // item. It carries source, target and position, so the second release shows up in
        // otherShelf alone.
        point.OnDragEnd(point, new Vector3(1f, 2f, 3f));
        point.OnDragEnd(other, Vector3.One);

        Assert.Equal([(point, point, new Vector3(1f, 2f, 3f))], _shelf.Drops);
        Assert.Equal([(point, other, Vector3.One)], otherShelf.Drops);
    }

    [Fact]
    public void Dragging_a_special_item_collects_it_without_moving_it_and_its_release_does_nothing()
    {
        var (point, item) = Holding(EGoodsSortItemId.Flash);

        // The update itself consumes the Flash item through the shelf and sends one first move.
        // The item never enters the drag state, which is why the release that follows finds
        // nothing to drop.
        point.OnDragUpdate(new Vector3(4f, 4f, -1f));
        point.OnDragEnd(point, Vector3.One);

        Assert.True(item.IsSpecialItem);
        Assert.Equal([item], _shelf.Consumed);
        Assert.Equal(1, _firstMoves);
        Assert.IsType<CItemStateIdle>(item.StateHandler.CurrentState);
        Assert.Empty(_shelf.Drops);
    }

    [Fact]
    public void Setting_an_item_parents_it_and_resets_the_scale_and_setting_none_only_forgets_it()
    {
        var point = Point();
        var item = _world.Item();
        // The scale is shrunk beforehand so that the reset to one by SetItem can be seen.
        point.ItemVisualParent.LocalScale = new Vector3(0.2f);

        point.SetItem(item);
        Assert.Same(point.ItemVisualParent, item.Transform.Parent);
        Assert.Equal(Vector3.One, point.ItemVisualParent.LocalScale);

        // Passing null clears the reference and leaves the item object alive. DestroyItem is what
        // ends it, so the item is set again before that call, and its end is checked after a
        // frame.
        point.SetItem(null);
        Assert.True(point.IsEmpty);
        Assert.True(EngineObject.IsAlive(item));

        point.SetItem(item);
        point.DestroyItem();
        _world.Pump.Step();
        Assert.True(point.IsEmpty);
        Assert.False(EngineObject.IsAlive(item));
    }
}
