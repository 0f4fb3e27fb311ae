/*
 * Tests the shuffle booster at two levels. The model tests call Redistribute, which empties the
 * shelves and lets the handler deal the counted items back, then compare layers and totals. The
 * scene tests send the booster click signal on a built board and step time through the fly-off,
 * the new deal and the end of the effect. Both use a seeded Random, so a deal can be repeated, and
 * both compare item counts taken before the shuffle with those after it.
 */
using Application.GameModes.GoodsSort;
using Application.Signals;
using Application.Signals.GoodsSort;
using Selk.Platform.Objects;
using ServerData.Configs.CoreGame;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Game.Tests.GoodsSort.Boosters;

public sealed class ShuffleTests : IDisposable
{
    private const EGoodsSortItemId N = EGoodsSortItemId.None;

    /// <summary>
    /// The test framework makes a new instance for each test, so this holds the scenes of one test,
    /// and Dispose deletes their save folders even when an assertion has failed.
    /// </summary>
    private readonly List<BoosterScene> _scenes = [];

    public void Dispose()
    {
        foreach (var scene in _scenes)
        {
            scene.Board.DeleteSaveFolder();
        }
    }

    /// <summary>The handler on model shelves, the shuffled ones cleared as the shelves clear themselves, and the model work run.</summary>
    private static List<IGoodSortShelf> Redistribute(int seed, params ModelShelf[] shelves)
    {
        var active = new CActiveShelves(new CGoodsSortItemTypeProvider(), new CRootEventBus());
        active.AddSpawnedShelves(shelves);
        var handler = new CShuffleBoosterHandler { Random = new Random(seed) };
        handler.Inject(null!, active);
        // Generators are registered as active but left out of the shuffled list, so a test can
        // check that the deal leaves them alone.
        var shuffled = shelves.Where(s => s.VirtualShelf.ShelfData.Type != ServerData.GoodsSort.Shelves.EItemShelfType.Generator).Cast<IGoodSortShelf>().ToList();
        var counts = new Dictionary<EGoodsSortItemId, int>();
        foreach (var shelf in shuffled)
        {
            // The counts must be added up before ClearShelf, because afterwards they are the sole
            // record of what has to be dealt back.
            foreach (var (id, n) in shelf.VirtualShelf.GetAllItems())
            {
                counts[id] = counts.GetValueOrDefault(id) + n;
            }

            shelf.VirtualShelf.ClearShelf();
        }

        handler.Redistribute(shuffled, counts);
        return shuffled;
    }

    /// <summary>
    /// A shelf without the asked layer adds nothing instead of failing, so shelves of different
    /// depth can be compared. A slot left null would throw here, since an empty slot is expected to
    /// hold an item with id None.
    /// </summary>
    private static IEnumerable<EGoodsSortItemId> Layer(IEnumerable<IGoodSortShelf> shelves, int layer) =>
        shelves.SelectMany(s => s.VirtualShelf.GetAllLayers().Skip(layer).Take(1).SelectMany(l => l.Items)).Select(i => i!.ItemId);

    private static IEnumerable<EGoodsSortItemId> Behind(IEnumerable<IGoodSortShelf> shelves) =>
        shelves.SelectMany(s => s.VirtualShelf.GetAllLayers().Skip(1).SelectMany(l => l.Items)).Select(i => i!.ItemId);

    /// <summary>
    /// Counts the non-empty items of all layers by id. Null slots are passed over, so tests that
    /// care about unset slots assert on them separately.
    /// </summary>
    private static Dictionary<EGoodsSortItemId, int> Standard(IEnumerable<IGoodSortShelf> shelves) =>
        shelves.SelectMany(s => s.VirtualShelf.GetAllLayers().SelectMany(l => l.Items)).Where(i => i is { IsEmpty: false })
            .GroupBy(i => i!.ItemId).ToDictionary(g => g.Key, g => g.Count());

    private static int[] Sorted(IEnumerable<EGoodsSortItemId> ids) => [.. ids.Select(i => (int)i).Order()];

    [Fact]
    public void Five_empty_slots_and_the_lowest_ids_go_to_the_front_and_the_rest_behind()
    {
        var shelves = Redistribute(1,
            ModelShelf.Common(1, 1, 1, 2, 2, 2), ModelShelf.Common(3, 3, 3, 4, 4, 4), ModelShelf.Common(5, 5, 5, 6, 6, 6), ModelShelf.Common(0, 0, 0, 0, 0, 0));

        // There are 18 items for 24 slots. Of the 12 front slots 5 stay empty and 7 take the
        // lowest ids, 1, 1, 1, 2, 2, 2, 3; the other 11 items go behind and leave one empty slot
        // there.
        Assert.Equal([0, 0, 0, 0, 0, 1, 1, 1, 2, 2, 2, 3], Sorted(Layer(shelves, 0)));
        Assert.Equal([0, 3, 3, 4, 4, 4, 5, 5, 5, 6, 6, 6], Sorted(Layer(shelves, 1)));
        Assert.All(shelves, s => Assert.Equal(2, s.VirtualShelf.GetAllLayers().Length));
    }

    [Fact]
    public void Two_empty_slots_open_a_third_layer_on_the_first_shelf_and_the_back_fill_takes_it_first()
    {
        // There are 22 items and 24 slots. Seven items go in front beside the five empty slots, so
        // 15 must go behind where 12 slots exist, and the missing 3 are exactly one more layer.
        var first = ModelShelf.Common(1, 1, 1, 2, 2, 2);
        var shelves = Redistribute(2, first, ModelShelf.Common(3, 3, 3, 4, 4, 4), ModelShelf.Common(5, 5, 5, 6, 6, 6), ModelShelf.Common(7, 7, 7, 8, 0, 0));

        // The sort puts the first shelf at the head, so the check does not depend on the order the
        // handler leaves the list in.
        Assert.Equal([3, 2, 2, 2], shelves.OrderBy(s => s == first ? 0 : 1).Select(s => s.VirtualShelf.GetAllLayers().Length));
        Assert.DoesNotContain(N, first.VirtualShelf.GetAllLayers()[2].Items.Select(i => i!.ItemId));
        Assert.Equal(5, Layer(shelves, 0).Count(i => i == N));
        Assert.Equal(new[] { 0, 0, 0, 0, 0, 1, 1, 1, 2, 2, 2, 3 }, Sorted(Layer(shelves, 0)));
    }

    public static TheoryData<string> ShortBoards => new() { "a generator first, short of empties", "three front slots" };

    [Theory]
    [MemberData(nameof(ShortBoards))]
    public void Boards_short_of_slots_lose_no_item(string board)
    {
        // The small board has 3 front slots and 5 items: all three front slots end empty and the
        // items go behind. The other board has 8 items and 6 front slots: one item stays in front
        // and 7 need room behind, where there are 6 slots.
        ModelShelf[] shelves = board == "three front slots"
            ? [ModelShelf.Common(1, 1, 1, 2, 2, 0)]
            : [ModelShelf.Generator(9, 9, 9), ModelShelf.Common(1, 1, 1, 2, 2, 2), ModelShelf.Common(3, 3, 0, 0, 0, 0)];
        // Taken before the call, because Redistribute clears these same shelf objects. The
        // generator's items are included, so losing one of them would show as well.
        var before = Standard(shelves);

        var shuffled = Redistribute(3, shelves);

        Assert.Equal(before.OrderBy(e => e.Key), Standard(shelves).OrderBy(e => e.Key));
        Assert.All(shuffled.SelectMany(s => s.VirtualShelf.GetAllLayers()).SelectMany(l => l.Items), Assert.NotNull);
        Assert.Equal(Math.Min(5, shuffled.Sum(s => s.ItemPointsCount)), Layer(shuffled, 0).Count(i => i == N));
        if (board != "three front slots")
        {
            // The generator is not among the shuffled shelves, so its nines must stay where they
            // were even though it comes first and the other shelves run short of slots.
            Assert.Equal(4, shelves[0].VirtualShelf.GetAllLayers().Length);
            Assert.Equal([9, 9, 9], shelves[0].VirtualShelf.GetAllLayers().Take(3).Select(l => (int)l.Items[0]!.ItemId));
        }
    }

    [Fact]
    public void Random_boards_keep_every_item_set_every_slot_and_free_five_front_slots_where_they_can()
    {
        for (var seed = 0; seed < 200; seed++)
        {
            var rng = new Random(seed);
            var shelves = new List<ModelShelf>();
            for (var i = rng.Next(1, 6); i > 0; i--)
            {
                // Ids run from 0 to 6, with 0 as an empty slot, so id 8 can come from the
                // generator alone and can be taken out of the total below.
                var ids = Enumerable.Range(0, 3 * rng.Next(1, 4)).Select(_ => rng.Next(0, 7)).ToArray();
                shelves.Add(rng.Next(4) == 0 ? ModelShelf.Locked(ids) : ModelShelf.Common(ids));
            }

            if (rng.Next(2) == 0)
            {
                shelves.Insert(rng.Next(shelves.Count + 1), ModelShelf.Generator(8, 8, 8));
            }

            var before = Standard(shelves);

            var shuffled = Redistribute(seed, [.. shelves]);

            Assert.Equal(before.OrderBy(e => e.Key), Standard(shelves).OrderBy(e => e.Key));
            Assert.All(shuffled.SelectMany(s => s.VirtualShelf.GetAllLayers()).SelectMany(l => l.Items), Assert.NotNull);
            var front = shuffled.Sum(s => s.ItemPointsCount);
            var standard = before.Where(e => e.Key != EGoodsSortItemId._8).Sum(e => e.Value);
            var freeFront = Layer(shuffled, 0).Count(i => i == N);
            if (front >= 5)
            {
                // With 12 front slots, 7 items are needed to leave exactly five free. If the board
                // has fewer items than that, more than five front slots may stay free. Boards with
                // fewer than five front slots are not checked here. The seed in the message lets a
                // failing board be rebuilt.
                Assert.True(standard >= front - 5 ? freeFront == 5 : freeFront >= 5, $"seed {seed}: {freeFront} free of {front}");
            }

        }
    }

    private BoosterScene Scene()
    {
        var level = GoodsSortBoardScene.LevelOf(
            [EGoodsSortItemId._1, EGoodsSortItemId._2, EGoodsSortItemId._3, EGoodsSortItemId._1, EGoodsSortItemId._2, EGoodsSortItemId._3],
            [EGoodsSortItemId._3, EGoodsSortItemId._1, N, EGoodsSortItemId._2, EGoodsSortItemId._4, EGoodsSortItemId._4],
            [EGoodsSortItemId._4, EGoodsSortItemId._2, EGoodsSortItemId._1, N, EGoodsSortItemId._3, EGoodsSortItemId._4]);
        var scene = new BoosterScene(level);
        _scenes.Add(scene);

        // A deal with no front row of three alike, so that nothing merges at the respawn.
        scene.Resolve<CShuffleBoosterHandler>().Random = new Random(4);
        return scene;
    }

    [Fact]
    public void A_shuffle_on_the_board_flies_the_items_off_deals_them_anew_plays_its_object_and_ends_with_a_state_check()
    {
        var scene = Scene();
        var board = scene.Board;
        var errors = new List<Exception>();
        // An exception inside a task on the loop would not surface in the test by itself, so it is
        // collected here and asserted on after the stepping.
        board.World.Loop.Tasks.UnobservedExceptionHandler = errors.Add;
        var before = Standard(board.Shelves.SpawnedShelves);
        // The old items are collected before the signal, because the points hold newly dealt items
        // afterwards.
        var oldItems = board.Shelves.SpawnedShelves.Cast<CCommonShelf>().SelectMany(s => s.FrontItemPoints).Select(p => p.Item).OfType<IGoodsSortItem>().ToList();

        scene.Bus.Send(new CBoosterValidClickSignal(EValueEntity.Shuffle, false));
        // No frame has been stepped yet, so finding the effect active shows that it starts while
        // the signal is being handled.
        var effect = scene.Resolve<CShuffleAnimationProvider>().GetComponentsInChildren<CShuffleAnimation>().Single(a => a.GameObject.ActiveSelf);
        Assert.Equal(CShuffleBoosterHandler.AnimationPosition, effect.Transform.Position);
        scene.Step(0.4f);
        // At 0.4 seconds at least one old item must still be alive and already shrunk, which shows
        // that the items fly off over time and do not vanish at once.
        Assert.Contains(oldItems, i => EngineObject.IsAlive(i.GameObject) && i.GameObject.Transform.LocalScale.X < 1f);
        scene.Step(2.5f);

        Assert.Empty(errors);
        Assert.All(oldItems, i => Assert.False(EngineObject.IsAlive(i.GameObject)));
        Assert.Equal(["use Shuffle", "check"], scene.Outcomes);
        Assert.Equal(before.OrderBy(e => e.Key), Standard(board.Shelves.SpawnedShelves).OrderBy(e => e.Key));
        foreach (var shelf in board.Shelves.SpawnedShelves.Cast<CCommonShelf>())
        {
            // Compares the model's front layer with the items standing on the points, slot by
            // slot, with a point without an item read as None.
            Assert.Equal(shelf.VirtualShelf.GetAllLayers()[0].Items.Select(i => i!.ItemId), shelf.FrontItemPoints.Select(p => p.Item?.VirtualItem.ItemId ?? N));
        }

        scene.Step(2f);
        Assert.False(EngineObject.IsAlive(effect.GameObject));
    }

    [Fact]
    public void A_focus_loss_mid_shuffle_writes_no_save()
    {
        var scene = Scene();
        scene.Bus.Send(new CStartGameSignal(scene.Board.Level, false, false));
        scene.Bus.Send(new CBoosterValidClickSignal(EValueEntity.Shuffle, false));
        scene.Step(0.7f);

        // The shuffle is 0.7 seconds in, while the deal is still under way.
        scene.Board.Pump.Loop.NotifyFocus(false);
        scene.Board.Pump.Loop.NotifyFocus(true);

        Assert.False(File.Exists(scene.Board.SaveGameHandler.FilePath));
        scene.Step(2.5f);
        scene.Board.Pump.Loop.NotifyFocus(false);
        // The second focus loss, after the shuffle has ended, does write the file. Without it the
        // earlier check would also pass if focus loss never saved at all.
        Assert.True(File.Exists(scene.Board.SaveGameHandler.FilePath));
    }
}
