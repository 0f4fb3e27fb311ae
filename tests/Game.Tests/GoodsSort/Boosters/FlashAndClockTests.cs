/*
 * Drives flash strikes, clock items and pre-level boosters through a booster scene and checks the
 * shelves, the particles and the signals that result. Each test builds a Fixture from shelf rows,
 * triggers a booster by a bus signal or a resolved handler, and advances the scene with Step
 * before it asserts. The fixture's subscriptions write to Journal and Texts in order of arrival,
 * and Errors collects exceptions from unobserved tasks. Tests start tasks without awaiting them,
 * so their progress is read from these lists and from the shelf models.
 */
using Application.GameModeData;
using Application.GameModes.GoodsSort;
using Application.Input;
using Application.Signals;
using Application.Signals.GoodsSort;
using Application.TripleMatch.Animations;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine;
using ZelkorEngine.Logger;
using EItemSpawnPointType = Application.Signals.TripleMatch.EItemSpawnPointType;

namespace Game.Tests.GoodsSort.Boosters;

public sealed class FlashAndClockTests
{
    private const EGoodsSortItemId N = EGoodsSortItemId.None;

    /// <summary>The booster scene with looks for the booster items, the clock answered at the top centre, and the seconds, texts and strikes written down.</summary>
    private sealed class Fixture
    {
        /// <summary>
        /// Each row becomes one shelf, three slots to a layer from the front, with None for an
        /// empty slot. The handlers are registered here so that they are in place before a test
        /// triggers anything.
        /// </summary>
        public Fixture(params EGoodsSortItemId[][] rows)
        {
            Scene = new BoosterScene(GoodsSortBoardScene.LevelOf(rows));
            Clock = new GameObject("ClockStandIn");
            Clock.Transform.Position = new System.Numerics.Vector3(945f, 860f, 0f);
            // Hands out the transform, not a position, so a test can move Clock after construction
            // and the next request sees the change.
            Bus.AddTaskHandler<CGetClockItemTargetRequest, Transform>(_ => Clock.Transform);
            Bus.AddTaskHandler<CShowFloatingTextSignal>(s => Texts.Add(s.TextContent));
            // The leading plus sign matters: the pre-level test filters out time entries by it.
            Bus.Subscribe<CAddExtraTimeSignal>(s => Journal.Add($"+{s.SecsToAdd}"));
            Bus.Subscribe<CCoreGameTimeUpdatedSignal>(_ => Journal.Add("timeUpdated"));
            Bus.Subscribe<CUseFlashBoosterSignal>(s => Journal.Add($"flash {s.IsTriggeredByPreBooster} {s.Count}"));
            // Boosters started by a signal have no caller that awaits them, so without this list a
            // failure inside one could go unseen by the test.
            Scene.Board.World.Loop.Tasks.UnobservedExceptionHandler = Errors.Add;
        }

        public BoosterScene Scene { get; }

        public IEventBus Bus => Scene.Bus;

        public GameObject Clock { get; }

        public List<string> Texts { get; } = [];

        public List<string> Journal { get; } = [];

        public List<Exception> Errors { get; } = [];

        /// <summary>
        /// Sums over all layers of the spawned shelves; an id absent from a shelf adds zero.
        /// </summary>
        public int Count(EGoodsSortItemId id) => Scene.Board.Shelves.SpawnedShelves.Sum(s => s.VirtualShelf.GetAllItems().GetValueOrDefault(id));

        /// <summary>
        /// Counts active particles only, so a lightning that has been switched off but still hangs
        /// under the provider no longer counts.
        /// </summary>
        public int Lightnings => Scene.Resolve<CGoodsSortSpecialParticleProvider>().GetComponentsInChildren<Selk.Platform.Motion.Particles.ParticleSystem>()
            .Count(p => p.GameObject.ActiveSelf && p.Name.StartsWith("GoodsSortLightningParticle", StringComparison.Ordinal));
    }

    [Fact]
    public void A_strike_consumes_three_of_the_most_numerous_id_front_first_with_a_lightning_at_each()
    {
        // Id 5 occurs three times, spread over both layers of the first shelf, and the other ids
        // twice each, so only 5 can be struck and its count must drop from 3 to 0.
        var f = new Fixture(
            [EGoodsSortItemId._5, EGoodsSortItemId._1, EGoodsSortItemId._5, EGoodsSortItemId._2, EGoodsSortItemId._5, EGoodsSortItemId._4],
            [EGoodsSortItemId._3, EGoodsSortItemId._1, EGoodsSortItemId._2, EGoodsSortItemId._3, EGoodsSortItemId._4, N]);

        f.Bus.Send(new CUseFlashBoosterSignal(false));
        f.Scene.Step(0.1f);
        Assert.Equal(3, f.Lightnings);
        f.Scene.Step(2f);

        Assert.Empty(f.Errors);
        Assert.Equal(0, f.Count(EGoodsSortItemId._5));
        Assert.Equal("check", f.Scene.Outcomes[^1]);
        Assert.Equal(0, f.Lightnings);
    }

    [Fact]
    public void A_strike_on_a_board_of_pairs_consumes_nothing_and_later_consumptions_get_no_lightning()
    {
        // With ids 1 and 2 twice and 3 once, no id reaches three and the strike has no target. An
        // item is then consumed by hand to show that the strike left nothing behind that would add
        // a lightning to it.
        var f = new Fixture([EGoodsSortItemId._1, EGoodsSortItemId._1, EGoodsSortItemId._2, EGoodsSortItemId._2, EGoodsSortItemId._3, N]);
        var before = f.Scene.Board.Shelves.SpawnedShelves.Single().VirtualShelf.GetAllItemsInOrder().ToList();

        f.Bus.Send(new CUseFlashBoosterSignal(false));
        f.Scene.Step(0.5f);
        _ = f.Scene.Board.Shelf(0).ConsumeItem(f.Scene.Board.Shelf(0).FrontItemPoints[0].Item!.VirtualItem.Guid, CancellationToken.None);
        f.Scene.Step(0.05f);

        Assert.Equal(0, f.Lightnings);
        // The item consumed by hand is the first in order, so the first entry is skipped on both
        // sides and the rest must be unchanged.
        Assert.Equal(before.Skip(1), f.Scene.Board.Shelves.SpawnedShelves.Single().VirtualShelf.GetAllItemsInOrder().Skip(1));
    }

    [Fact]
    public void A_used_flash_item_shrinks_away_in_0_15_s_and_then_asks_for_one_strike()
    {
        var f = new Fixture([EGoodsSortItemId._1, EGoodsSortItemId._2, N]);
        // The only free slot is the third, so the flash item must land at front point 2.
        Assert.True(f.Scene.Board.Shelf(0).TrySpawnBoosterItem(EGoodsSortItemId.Flash));
        var item = f.Scene.Board.Shelf(0).FrontItemPoints[2].Item!;
        f.Scene.Step(1f);
        var start = item.GameObject.Transform.LocalScale.X;

        var animation = f.Scene.Resolve<CSpecialItemAnimatorHandler>().AnimateSpecialItem(item, CancellationToken.None);
        f.Scene.Step(0.08f);
        Assert.Empty(f.Journal);
        // At 0.08 s of 0.15 s an even shrink would leave about 0.47 of the starting scale, inside
        // this range. The second step brings the total to 0.16 s, just past the end, and only then
        // may the strike be requested.
        Assert.InRange(item.GameObject.Transform.LocalScale.X, 0.1f * start, 0.5f * start);
        f.Scene.Step(0.08f);

        Assert.True(animation.IsCompletedSuccessfully);
        Assert.Equal(System.Numerics.Vector3.Zero, item.GameObject.Transform.LocalScale);
        Assert.Equal(["flash False 1"], f.Journal);
    }

    /// <summary>
    /// The two clocks take different routes to the same flight. The plain clock is spawned on a
    /// shelf and animated through the special item handler, while the pre-booster clock is spawned
    /// off the shelves and starts its animation by itself.
    /// </summary>
    [Theory]
    [InlineData(EGoodsSortItemId.Clock, 10)]
    [InlineData(EGoodsSortItemId.PreBoosterClockClock, 30)]
    public void A_clock_shows_its_seconds_and_adds_them_once_after_its_flight(EGoodsSortItemId id, int seconds)
    {
        var f = new Fixture([EGoodsSortItemId._1, EGoodsSortItemId._2, N]);
        IGoodsSortItem item;
        if (id == EGoodsSortItemId.Clock)
        {
            Assert.True(f.Scene.Board.Shelf(0).TrySpawnBoosterItem(id));
            item = f.Scene.Board.Shelf(0).FrontItemPoints[2].Item!;
            _ = f.Scene.Resolve<CSpecialItemAnimatorHandler>().AnimateSpecialItem(item, CancellationToken.None);
        }
        else
        {
            f.Scene.Resolve<CSpawnBoosterItemHandler>().SpawnBoosterItem(id, 1, EItemSpawnPointType.PreBooster);
            // A pre-booster clock sits in no shelf slot, so it is looked up among the world's item
            // objects by its id.
            var found = new List<CGoodsSortItem>();
            f.Scene.Board.World.FindObjectsOfType(found, false);
            item = found.Single(i => i.VirtualItem.ItemId == id);
            Assert.Equal(CSpawnBoosterItemHandler.PreBoosterPosition, item.GameObject.Transform.Position);
            Assert.Equal(System.Numerics.Vector3.Zero, item.GameObject.Transform.LocalScale);
            f.Scene.Step(0.15f);
            // The scale starts at zero and is about half after 0.15 s, which fits a growth of
            // about 0.3 s; the next step takes the total to 0.32 s, when the text must be out.
            Assert.InRange(item.GameObject.Transform.LocalScale.X, 0.35f, 0.65f);
            f.Scene.Step(0.17f);
        }

        Assert.Equal([$"BeforeStartMenu.ExtraTimeForAd {seconds}"], f.Texts);
        // The time must not be added while the clock is still flying, 0.7 s after the text check.
        // The extra second further on would expose a second addition.
        f.Scene.Step(0.7f);
        Assert.Empty(f.Journal);
        f.Scene.Step(0.1f);
        f.Scene.Step(1f);

        Assert.Empty(f.Errors);
        Assert.Equal([$"+{seconds}", "timeUpdated"], f.Journal);
        // Compares two booleans: the pre-booster clock's object must be destroyed after its
        // flight, and the shelf clock's object must still be alive.
        Assert.Equal(id == EGoodsSortItemId.PreBoosterClockClock, !EngineObject.IsAlive(item.GameObject));
    }

    [Fact]
    public void A_clock_whose_element_the_camera_cannot_project_flies_to_the_origin()
    {
        var f = new Fixture([EGoodsSortItemId._1, EGoodsSortItemId._2, N]);
        // NaN coordinates give the camera nothing to project, and the target must then be the zero
        // vector and not NaN.
        f.Clock.Transform.Position = new System.Numerics.Vector3(float.NaN, float.NaN, 0f);

        Assert.Equal(System.Numerics.Vector3.Zero, f.Scene.Resolve<CClockItemAnimator>().GetTargetPosition());
    }

    /// <summary>
    /// The expected text joins the outcome with a bar: a warning first, then the journal entries,
    /// then the error. The star multiplier only logs a warning and the run goes on, whereas Magnet
    /// throws, so the flash behind it is never reached.
    /// </summary>
    public static TheoryData<string, EValueEntity[], string> EntityCases => new()
    {
        { "a flash alone: three strikes in one run", [EValueEntity.FlashPreBooster], "flash True 3" },
        { "a clock: one pre-booster item", [EValueEntity.ClockPreBooster], "spawn PreBooster PreBoosterClockClock 1" },
        { "a star multiplier before a flash: the flash applies", [EValueEntity.StarMultiplierPreBooster, EValueEntity.FlashPreBooster], "warning|flash True 3" },
        { "nothing to apply", [], "" },
        { "an entity with no effect ends the run", [EValueEntity.Magnet, EValueEntity.FlashPreBooster], "error No implementation for Count: 1, Id: Magnet" },
    };

    [Theory]
    [MemberData(nameof(EntityCases))]
    public void Pre_level_boosters_apply_in_order_under_the_lock_and_release_it_in_every_outcome(string because, EValueEntity[] ids, string expected)
    {
        var f = new Fixture([EGoodsSortItemId._1, EGoodsSortItemId._2, N]);
        var events = f.Scene.Resolve<CEventSystem>();
        var locked = new List<bool>();
        // Samples the input lock at the moment a strike is requested. In cases without a flash the
        // list stays empty and Assert.All passes, so those cases check only that the lock is
        // released.
        f.Bus.Subscribe<CUseFlashBoosterSignal>(_ => locked.Add(events.IsInputLocked()));
        f.Bus.Subscribe<CSpawnBoosterItemsSignal>(s => f.Journal.Add($"spawn {s.SpawnPointType} {s.ItemId} {s.Count}"));
        var handler = f.Scene.Resolve<CEntityBonusHandler>();
        Assert.NotEmpty(because);

        var run = handler.ApplyEntities([.. ids.Select(id => (IValueEntity)new CConsumableValueEntity(id, 1))], CancellationToken.None);
        f.Scene.Step(0.1f);

        // Drops the time entries of a clock, so that the comparison covers only which effects were
        // requested.
        var outcome = f.Journal.Where(e => !e.StartsWith('+') && e != "timeUpdated").ToList();
        if (run.IsFaulted)
        {
            outcome.Add($"error {run.Exception!.InnerException!.Message}");
        }

        // The warning comes from the log, which has no place in the journal's order, so it is put
        // at the front whenever it was written.
        if (f.Scene.Board.Logger.Lines.Any(l => l.Level == ELogLevel.Warning && l.Text.Contains(nameof(EValueEntity.StarMultiplierPreBooster), StringComparison.Ordinal)))
        {
            outcome.Insert(0, "warning");
        }

        Assert.Equal(expected, string.Join('|', outcome));
        Assert.All(locked, Assert.True);
        Assert.False(events.IsInputLocked());
    }

    [Fact]
    public void Win_streak_items_go_to_the_first_shelf_with_room_and_one_without_room_is_logged_and_dropped()
    {
        // Only the second shelf has a free slot, and just one, so of the two clocks requested the
        // first fills it and the second finds no room. No step follows the signal, so both results
        // must be there when Send returns.
        var f = new Fixture(
            [EGoodsSortItemId._1, EGoodsSortItemId._2, EGoodsSortItemId._3],
            [EGoodsSortItemId._1, EGoodsSortItemId._2, N],
            [EGoodsSortItemId._3, EGoodsSortItemId._2, EGoodsSortItemId._1]);

        f.Bus.Send(new CSpawnBoosterItemsSignal(EItemSpawnPointType.WinStreak, 2, EGoodsSortItemId.Clock));

        Assert.Equal(EGoodsSortItemId.Clock, f.Scene.Board.Shelf(1).FrontItemPoints[2].Item!.VirtualItem.ItemId);
        Assert.Equal(1, f.Count(EGoodsSortItemId.Clock));
        Assert.Contains(f.Scene.Board.Logger.Lines, l => l.Text == CSpawnBoosterItemHandler.NoSpaceMessage + "Clock");
    }
}
