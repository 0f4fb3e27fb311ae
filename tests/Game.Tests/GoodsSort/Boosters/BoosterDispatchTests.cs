/*
 * Tests the booster dispatch, which turns a valid click into a use signal and an animated sequence
 * during which input is locked. The fixture injects timed routines for flash, shuffle and wand but
 * keeps the scene's real magnet handler, so the magnet's timeline runs on a real board. Valid
 * clicks are sent straight to the bus, bypassing the click handler with its level, ownership and
 * cooldown checks. Tests then step frames and compare the busy state, the journal and the
 * routines' run list.
 */
using System.Numerics;
using Application.GameModes.GoodsSort;
using Application.Signals;
using Application.Signals.GoodsSort;
using Selk.Platform.Async;
using Selk.Platform.Objects;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Game.Tests.GoodsSort.Boosters;

public sealed class BoosterDispatchTests
{
    private const EGoodsSortItemId A = EGoodsSortItemId._5;

    /// <summary>Id 5 three times in front (shelf 0 slots 0 and 2, shelf 1 slot 1) and twice behind.</summary>
    private static readonly EGoodsSortItemId[][] MagnetBoard =
    [
        [A, EGoodsSortItemId._1, A, EGoodsSortItemId._2, A, EGoodsSortItemId._4],
        [EGoodsSortItemId._3, A, EGoodsSortItemId._1, A, EGoodsSortItemId._2, EGoodsSortItemId._4],
    ];

    private sealed class Fixture
    {
        public Fixture(EGoodsSortItemId[][]? rows = null, float routineSeconds = 0.5f, int[]? locks = null)
        {
            rows ??= MagnetBoard;
            // Without given locks, each shelf gets a lock count of 0, so the locks array matches
            // the rows in length.
            Scene = new BoosterScene(GoodsSortBoardScene.LevelOf(locks ?? new int[rows.Length], rows));
            Dispatch = Scene.Resolve<CBoosterHandler>();
            EventSystem = Scene.Resolve<CEventSystem>();
            Routines = new TimedRoutines(Scene.Board.World.Loop.Tasks, routineSeconds);
            // Injecting again replaces the routines the container supplied; the cancellation
            // source and bus stay those of the scene, so ending the level still reaches the
            // dispatch.
            Dispatch.Inject(Routines.Flash, Scene.Resolve<CMagnetBoosterHandler>(), Routines.Shuffle, Routines.Wand, EventSystem, Scene.Board.Cts, Scene.Bus);
            // The sequence runs as a task that no test awaits, so its failures surface only
            // through this handler.
            Scene.Board.World.Loop.Tasks.UnobservedExceptionHandler = Errors.Add;
        }

        public BoosterScene Scene { get; }

        public CBoosterHandler Dispatch { get; }

        public CEventSystem EventSystem { get; }

        public TimedRoutines Routines { get; }

        public List<Exception> Errors { get; } = [];

        /// <summary>
        /// True while either the flag or the input lock is held, so a false value proves that both
        /// are released.
        /// </summary>
        public bool Busy => Dispatch.PlayingBoosterAnimation || EventSystem.IsInputLocked();

        public void ValidClick(EValueEntity id, bool free = false) => Scene.Bus.Send(new CBoosterValidClickSignal(id, free));

        public CCommonShelf Shelf(int i) => Scene.Board.Shelf(i);

        /// <summary>Steps whole frames of 1/60 s.</summary>
        public void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                Scene.Board.Pump.Step();
            }
        }
    }

    [Fact]
    public void The_magnet_pulls_the_three_front_items_to_points_0_1_2_on_its_timeline_and_counts_one_merge()
    {
        // The added shelf has three front copies of A behind two locks. The magnet must pass them
        // over and take the open ones.
        var f = new Fixture([.. MagnetBoard, [A, A, A, EGoodsSortItemId._3, EGoodsSortItemId._3, EGoodsSortItemId._3]], locks: [0, 0, 2]);
        // The items are captured before the click, because the magnet moves them off these points.
        var front = new[] { f.Shelf(0).FrontItemPoints[0].Item!, f.Shelf(0).FrontItemPoints[2].Item!, f.Shelf(1).FrontItemPoints[1].Item! };
        var backIds = f.Shelf(0).BackItemPoints[1].Item!.VirtualItem.Guid;
        var starts = front.Select(i => i.Position).ToArray();

        f.ValidClick(EValueEntity.Magnet);
        Assert.Empty(f.Errors);
        var magnet = f.Scene.Resolve<CMagnetAnimationProvider>().GetComponentsInChildren<CMagnetAnimation>().Single(m => m.GameObject.ActiveSelf);
        Assert.Equal(CMagnetBoosterHandler.MagnetPosition, magnet.Transform.Position);
        Assert.True(f.Busy);
        // At 60 frames a second the items rest for 8 frames (0.13 s), have moved by frame 10, hang
        // on the magnet's points by frame 41 (0.68 s), still exist at frame 74 (1.23 s) and are
        // merged by frame 80 (1.33 s).
        f.Frames(8);
        Assert.Equal(starts, front.Select(i => i.Position));
        f.Frames(2);
        Assert.All(front.Zip(starts), p => Assert.NotEqual(p.Second, p.First.Position));
        f.Frames(31);
        Assert.Equal(magnet.ItemPoints.Take(3), front.Select(i => i.GameObject.Transform.Parent));
        f.Frames(33);
        Assert.DoesNotContain("shelfMerged", f.Scene.Journal);
        Assert.All(front, i => Assert.True(EngineObject.IsAlive(i.GameObject)));
        f.Frames(6);

        Assert.Single(f.Scene.Journal, "shelfMerged");
        // The magnet's merge counts like one on a shelf and takes one lock off, from 2 to 1.
        Assert.Equal(1, f.Shelf(2).LocksCount);
        Assert.Equal("check", f.Scene.Journal[^1]);
        Assert.False(f.Busy);
        Assert.All(front, i => Assert.False(EngineObject.IsAlive(i.GameObject)));
        Assert.Contains(f.Shelf(0).VirtualShelf.GetAllLayers().SelectMany(l => l.Items), i => i?.Guid == backIds);
        // The two left are the back copies on shelves 0 and 1; the three on the still locked shelf
        // are not in this count.
        Assert.Equal(2, f.Scene.Resolve<CShelfItemsProvider>().GetAllItemCounts().Single(e => e.Key == A).Value);
        // The magnet object outlives the sequence for a moment, so it is checked half a second
        // later.
        f.Scene.Step(0.5f);
        Assert.DoesNotContain(f.Scene.Resolve<CMagnetAnimationProvider>().GetComponentsInChildren<CMagnetAnimation>(), m => m.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_point_the_magnet_freed_takes_a_booster_item()
    {
        var f = new Fixture();
        f.ValidClick(EValueEntity.Magnet);
        // Ninety frames are 1.5 s, past the end of the magnet's sequence.
        f.Frames(90);

        Assert.True(f.Shelf(0).TrySpawnBoosterItem(EGoodsSortItemId.InfinityEventItem));
        Assert.Equal(EGoodsSortItemId.InfinityEventItem, f.Shelf(0).FrontItemPoints[0].Item!.VirtualItem.ItemId);
        // The shown item and the virtual shelf's first layer must hold the same object, or the
        // view and the data would drift apart.
        Assert.Same(f.Shelf(0).FrontItemPoints[0].Item!.VirtualItem, f.Shelf(0).VirtualShelf.GetLayerOrDefault(0)!.Items[0]);
    }

    [Fact]
    public void A_magnet_without_three_within_reach_is_not_spent()
    {
        // The only two copies of A are in front, one short of a merge.
        var f = new Fixture([[A, A, EGoodsSortItemId._1, EGoodsSortItemId._2, EGoodsSortItemId._3, EGoodsSortItemId._4]]);

        f.ValidClick(EValueEntity.Magnet);

        Assert.Empty(f.Scene.Outcomes);
        Assert.False(f.Busy);
    }

    [Fact]
    public void During_a_sequence_other_clicks_and_flash_requests_are_dropped_but_the_freeze_is_spent_at_once()
    {
        var f = new Fixture();
        f.ValidClick(EValueEntity.Magnet);
        // At 0.3 s the magnet is in mid-sequence, so the clicks that follow meet a busy dispatch.
        f.Scene.Step(0.3f);
        f.Scene.Journal.Clear();

        f.ValidClick(EValueEntity.Shuffle);
        f.Scene.Bus.Send(new CUseFlashBoosterSignal(false));
        f.Scene.Bus.Send(new CUseFlashBoosterSignal(true, 3));
        f.ValidClick(EValueEntity.FreezeTime);
        Assert.Equal(["use FreezeTime"], f.Scene.Outcomes);
        f.Scene.Step(1.2f);
        Assert.False(f.Busy);
        f.ValidClick(EValueEntity.Shuffle);

        // A single run shows that the clicks made during the magnet were dropped and not queued
        // for later.
        Assert.Equal(["shuffle"], f.Routines.Runs);
        Assert.Equal("use Shuffle", f.Scene.Outcomes[^1]);
    }

    [Fact]
    public void A_pre_booster_flash_run_is_one_sequence_of_strikes_each_followed_by_a_state_check()
    {
        var f = new Fixture(routineSeconds: 0.2f);
        var checks = new List<int>();
        // Each check stores how many strikes have run so far, so 1, 2, 3 means one check after
        // each strike and before the next.
        f.Scene.Bus.Subscribe<CCheckGameStateSignal>(_ => checks.Add(f.Routines.Runs.Count));

        f.Scene.Bus.Send(new CUseFlashBoosterSignal(true, 3));
        var busyFrames = 0;
        // The limit of 100 frames ends the loop if the flag is never released.
        while (f.Dispatch.PlayingBoosterAnimation && busyFrames < 100)
        {
            // A click in each frame would slip a shuffle in if the flag dropped between two
            // strikes.
            f.ValidClick(EValueEntity.Shuffle);
            f.Scene.Board.Pump.Step();
            busyFrames++;
        }

        Assert.Equal(["flash", "flash", "flash"], f.Routines.Runs);
        Assert.Equal([1, 2, 3], checks);
        // Three strikes of 0.2 s take 0.6 s, or 36 frames; the rest of the range leaves room for
        // frames spent between strikes.
        Assert.InRange(busyFrames, 36, 40);
        Assert.DoesNotContain("use Shuffle", f.Scene.Journal);
        Assert.DoesNotContain(f.Scene.Journal, e => e.StartsWith("use Flash", StringComparison.Ordinal));
    }

    [Fact]
    public void A_flash_run_of_no_strikes_leaves_the_dispatch_free()
    {
        var f = new Fixture();

        // With zero strikes there is nothing to wait for, so the flag and lock must not stay held.
        f.Scene.Bus.Send(new CUseFlashBoosterSignal(true, 0));

        Assert.False(f.Busy);
    }

    [Fact]
    public void A_failing_routine_and_a_cancelled_one_release_flag_and_lock_without_a_state_check()
    {
        var f = new Fixture();
        f.Routines.Fail = true;
        f.ValidClick(EValueEntity.MagicWand);
        // The failure comes only after the routine has started, so the sequence is busy first and
        // the use is already announced.
        Assert.True(f.Busy);
        f.Scene.Step(0.05f);
        Assert.False(f.Busy);
        Assert.Equal("wand failed", Assert.Single(f.Errors).Message);

        f.ValidClick(EValueEntity.Magnet);
        f.Scene.Step(0.05f);
        // Ending the level cancels the magnet 0.05 s into its sequence.
        f.Scene.Board.Cts.EndLevel();
        f.Scene.Step(0.05f);

        Assert.False(f.Busy);
        // No check entry follows either use, because neither sequence reached its end.
        Assert.Equal(["use MagicWand", "use Magnet"], f.Scene.Outcomes);
        // The wand's error is still the only one, so cancellation is not reported as a failure.
        Assert.Single(f.Errors);
    }

    [Fact]
    public void A_free_use_is_announced_as_free()
    {
        var f = new Fixture();

        f.ValidClick(EValueEntity.MagicWand, free: true);

        Assert.Equal(["use MagicWand free"], f.Scene.Outcomes);
    }
}
