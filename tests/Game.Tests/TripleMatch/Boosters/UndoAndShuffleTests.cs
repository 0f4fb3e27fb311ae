/*
 * Tests the undo and shuffle boosters on hand-laid levels. The undo tests follow one panel item
 * through its hold, its return to the board and the change in its goal's count, and watch the
 * hammer's copy come from and go back to its pool. The shuffle tests check the kick direction as
 * plain arithmetic, then run a use with a fixed random vector to see which items move.
 */
using System.Numerics;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Boosters;
using Application.TripleMatch.States;
using ServerData.ValueEntities;
using static Game.Tests.TripleMatch.Boosters.HandLevel;
using static Game.Tests.TripleMatch.Spawning.SpawnLevels;

namespace Game.Tests.TripleMatch.Boosters;

public sealed class UndoAndShuffleTests
{
    [Fact]
    public void An_undo_holds_the_last_resting_item_then_throws_it_back_and_its_goal_counts_it_missing_again()
    {
        var level = new HandLevel(Entry(A, 10), Entry(B, 10));
        var counts = new List<int>();
        level.W.Bus.Subscribe<CFilledSpacesChangedSignal>(s => counts.Add(s.FilledCells));
        var settled = level.Settle(A, B);
        // Tapped last but still in flight, so the undo has to pass over it and pick B1, the last
        // item at rest.
        var flying = level.Tap(C)[0];
        // Drops the reports from the taps, so the last count read below must come from the undo.
        counts.Clear();

        level.Use(EValueEntity.UndoMove);

        Assert.Equal(["undo B1"], level.Journal);
        Assert.IsType<CLockedInItemsPanelState>(settled[1].State);
        // Of the three panel items one is still counted as filling a cell, while B1 is held and C
        // is flying.
        Assert.Equal(1, counts[^1]);
        // Stops 0.05 seconds short of the push, where the goal still counts B1 as collected; the
        // step after it ends 0.05 seconds past the push.
        level.Seconds(CUndoMoveBoosterHandler.DelayBeforeItemPushToBoard - 0.05);
        Assert.Equal(9, level.Remaining(B));
        level.Seconds(0.1);
        Assert.Equal(["undo B1", "applied B1"], level.Journal);
        Assert.Equal(10, level.Remaining(B));
        Assert.DoesNotContain(settled[1], level.Panel.GetAllItemsInPanel());
        Assert.Contains(flying, level.Panel.GetAllItemsInPanel());
    }

    [Fact]
    public void The_hammer_follows_the_item_for_the_hold_only_and_goes_back_to_the_pool_when_its_strike_ends()
    {
        var level = new HandLevel(Entry(A, 10));
        var item = level.Settle(A)[0];
        var hammer = level.W.Installer!.GetComponentInChildren<CUndoMoveHammer>()!;

        level.Use(EValueEntity.UndoMove);
        level.Seconds(0.1);
        // The copy in use is the active child other than the hammer's own animation object.
        var copy = Enumerable.Range(0, hammer.Transform.ChildCount).Select(hammer.Transform.GetChild).Single(c => c.GameObject.ActiveSelf && c.GameObject != hammer._hammerAnimObject);
        Assert.Equal(item.Position, copy.Position);
        level.Seconds(0.5);
        var held = copy.Position;
        // The item is moved only after 0.6 seconds, when the hold is over; a copy that still
        // followed would shift by 3 along x.
        item.SetPosition(item.Position + new Vector3(3f, 0f, 0f));
        level.Seconds(0.1);
        Assert.Equal(held, copy.Position);
        level.Seconds(0.3);

        Assert.False(copy.GameObject.ActiveSelf);
        Assert.Equal(1, hammer.PooledCount);
    }

    /// <summary>
    /// The y part of the input is ignored and replaced by 2.5 times the absolute x part, then the
    /// result is normalised: (1, 0, 0) becomes (1, 2.5, 0) and, divided by its length of about
    /// 2.69, (0.3714, 0.9285, 0). A pure y input leaves nothing and gives zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 0f, 0f, 0f)]
    [InlineData(0f, 0f, 1f, 0f, 0f, 1f)]
    [InlineData(1f, 0f, 0f, 0.3714f, 0.9285f, 0f)]
    [InlineData(-1f, 0f, 0f, -0.3714f, 0.9285f, 0f)]
    public void The_kick_goes_up_by_the_x_part_and_vanishes_when_too_short(float ux, float uy, float uz, float dx, float dy, float dz)
    {
        var d = CShuffleBoosterHandler.KickDirection(new Vector3(ux, uy, uz));

        Assert.Equal(dx, d.X, 3);
        Assert.Equal(dy, d.Y, 3);
        Assert.Equal(dz, d.Z, 3);
    }

    [Fact]
    public void A_shuffle_kicks_only_the_board_items_and_the_heap_keeps_its_items_and_the_panel_its_cells()
    {
        var level = new HandLevel(Entry(A, 10));
        var panel = level.Settle(A, B);
        var board = new[] { level.OnBoard(A), level.OnBoard(B), level.OnBoard(C) };
        foreach (var item in board)
        {
            // OnBoard makes items kinematic, and the kick needs bodies that physics can move.
            item.SetIsKinematic(false);
        }

        var before = board.Select(i => i.Position).ToArray();
        var shuffle = level.W.Installer!._shuffleBoosterHandler;
        // A fixed x vector makes the kick point upwards, so the rise checked below does not hang
        // on chance.
        shuffle.RandomUnitVector = () => Vector3.UnitX;

        level.Use(EValueEntity.Shuffle);
        level.Seconds(0.2);

        Assert.All(board.Zip(before), p => Assert.True(p.First.Position.Y > p.Second.Y, "a board item was not kicked up"));
        level.Seconds(3);
        Assert.Equal(panel, level.Panel.GetAllItemsInPanel());
        // Kinds are sorted before comparing, because only the contents of the heap must survive,
        // not its order.
        Assert.Equal(board.Select(i => i.Id).Order(), level.W.Installer._itemsCollection.GetItemsOnBoard().Select(i => i.Id).Order());
    }
}
