/*
 * Checks shelf locks on a three-shelf board scene: how the glass panes and count follow the locks,
 * and how a merge or a watched advert takes them off. The tests build the scene with Board, act on
 * it, then read the shelf and its lock handler. Shelf 1 is under test, shelf 0 supplies the merge
 * and shelf 2 shows which locked shelf a merge picks. The lock count drops at once, but the front
 * row frees up only after the unlock clip, so the board must be stepped before the end state is
 * read.
 */
using Application.GameModes.GoodsSort;
using ServerData.Items;

namespace Game.Tests.GoodsSort;

public sealed class ShelfLockTests
{
    private const EGoodsSortItemId A = EGoodsSortItemId._1;
    private const EGoodsSortItemId B = EGoodsSortItemId._2;
    private const EGoodsSortItemId C = EGoodsSortItemId._3;
    private const EGoodsSortItemId N = EGoodsSortItemId.None;

    /// <summary>
    /// Shelf 0 is unlocked and one A short of a triple, so a single spawned A is enough to cause a
    /// merge.
    /// </summary>
    private static GoodsSortBoardScene Board(int locks, int otherLocks = 0) =>
        new(GoodsSortBoardScene.LevelOf([0, locks, otherLocks], [A, A, N], [A, B, C], [B, C, A]));

    /// <summary>Completes the triple on shelf 0, which sends one merge.</summary>
    private static void Merge(GoodsSortBoardScene board)
    {
        board.Shelf(0).TrySpawnBoosterItem(A);
        board.Step(0.1f);
        _ = board.Shelf(0).TryMoveLayers();
        board.Step(0.1f);
    }

    /// <summary>
    /// Null means the panes' parent is hidden, while -1 would mean the parent is shown with no pane
    /// active.
    /// </summary>
    private static int? ShownPane(CShelfLockHandler handler)
    {
        if (!handler.GlassImagesParent!.ActiveSelf)
        {
            return null;
        }

        return Array.FindIndex(handler.GlassImages, p => p.ActiveSelf);
    }

    [Fact]
    public void Panes_follow_the_count_and_a_merge_takes_one_lock_off_the_first_locked_shelf()
    {
        var board = Board(5, 2);
        var shelf = board.Shelf(1);
        var handler = shelf.LockHandler!;
        // With locks 5, 4, 3, 2, 1 the panes are 0, 0, 1, 2, 3: the fifth lock has no pane of its
        // own and shares the first.
        var seen = new List<int?> { ShownPane(handler) };
        for (var i = 0; i < 4; i++)
        {
            _ = shelf.AnimateShelfUnlock();
            seen.Add(ShownPane(handler));
        }

        Assert.Equal([0, 0, 1, 2, 3], seen);
        Assert.Equal("1", handler.CountText!.Text);
        Assert.Equal(2, board.Shelf(2).LocksCount);
        Assert.True(handler.LockObject!.ActiveSelf);
    }

    [Fact]
    public void The_last_lock_hides_the_count_at_once_and_frees_the_front_row_when_the_unlock_clip_ends()
    {
        var board = Board(1, 1);
        var shelf = board.Shelf(1);
        var handler = shelf.LockHandler!;

        Merge(board);

        Assert.False(shelf.IsLocked);
        Assert.Equal(1, board.Shelf(2).LocksCount);
        // The shelf already counts as unlocked here, yet its items stay blocked until the clip has
        // played.
        Assert.False(shelf.FrontItemPoints[0].IsInteractable);
        Assert.False(handler.CountText!.GameObject.ActiveSelf);
        Assert.Null(ShownPane(handler));
        Assert.True(handler.LockObject!.ActiveSelf);

        board.Step(CShelfLockTemplate.UnlockClipLength + 0.1f);

        Assert.All(shelf.FrontItemPoints, p => Assert.True(p.IsInteractable));
        Assert.False(handler.LockObject.ActiveSelf);
    }

    [Theory]
    [InlineData(3, true, 0)]
    [InlineData(3, false, 3)]
    [InlineData(1, false, 1)]
    public void An_advert_takes_every_lock_off_only_when_watched(int locks, bool watched, int left)
    {
        var board = Board(locks);
        var shelf = board.Shelf(1);

        shelf.OnShelfClicked();
        // The second tap comes while the first advert is still pending and must not start another.
        shelf.OnShelfClicked();
        Assert.Equal(["Rewarded ShelfUnlock"], board.Ads.Plays);

        board.Ads.Finish(watched);
        board.Step(CShelfLockTemplate.UnlockClipLength + 0.1f);

        Assert.Equal(left, shelf.LocksCount);
        Assert.Equal(left == 0, shelf.FrontItemPoints[0].IsInteractable);
        Assert.Equal(left != 0, shelf.LockHandler!.CountText!.GameObject.ActiveSelf);

        // The flow is over, so the next tap offers the advert again while locks remain.
        shelf.OnShelfClicked();
        Assert.Equal(left == 0 ? 1 : 2, board.Ads.Plays.Count);
    }

    [Fact]
    public void A_merge_during_the_advert_does_not_cancel_its_reward()
    {
        var board = Board(3);
        var shelf = board.Shelf(1);
        shelf.OnShelfClicked();

        // The merge takes the count from 3 to 2, and the reward must then clear the remaining 2.
        Merge(board);
        Assert.Equal(2, shelf.LocksCount);

        board.Ads.Finish(true);
        board.Step(CShelfLockTemplate.UnlockClipLength + 0.1f);

        Assert.Equal(0, shelf.LocksCount);
        Assert.All(shelf.FrontItemPoints, p => Assert.True(p.IsInteractable));
    }

    [Fact]
    public void A_tap_on_an_unlocked_shelf_offers_nothing()
    {
        var board = Board(0);
        board.Shelf(1).OnShelfClicked();
        Assert.Empty(board.Ads.Plays);
        Assert.False(board.Shelf(1).LockHandler!.LockObject!.ActiveSelf);
    }
}
