/*
 * Covers two sides of saving a goods-sort level: the data handed out on request, and the moments
 * at which the file is written or removed. Tests build a BoosterScene around the hand-made Level,
 * start it by signal, and then either ask for the envelope over the bus or raise a loop or reset
 * notice through Notify and look at the file. Saving depends on the start signal, so a test that
 * expects data calls Start first. Scenes are registered as they are built, and Dispose removes
 * their save folders.
 */
using Application.GameModeData;
using Application.GameModes.GoodsSort;
using Application.Save;
using Application.Signals;
using Application.Signals.GoodsSort;
using Game.Tests.GoodsSort.Boosters;
using ServerData.Configs.CoreGame;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Game.Tests.GoodsSort;

/// <summary>The goods-sort level's saved envelope as the provider builds it from a live board, and when the saver writes and deletes the file.</summary>
public sealed class SavedBoardTests : IDisposable
{
    private const EGoodsSortItemId N = EGoodsSortItemId.None;
    private const EGoodsSortItemId Pass = EGoodsSortItemId.BattlePassItem;

    /// <summary>
    /// Filled by Scene and emptied of save folders in Dispose. xUnit makes a new instance of the
    /// class for each test case, so the list holds the scenes of one case.
    /// </summary>
    private readonly List<BoosterScene> _scenes = [];

    public void Dispose()
    {
        foreach (var scene in _scenes)
        {
            scene.Board.DeleteSaveFolder();
        }
    }

    /// <summary>
    /// Four basic shelves (S0 open, S1 with two locks, a generator of 5, 6, 7, S3 holding the third 4), a vertical
    /// conveyor of two one-item rows and a stack whose bottom row waits for that 4, its rows locked 0, 1, 2.
    /// </summary>
    private static CGoodsSortGameModeData Level()
    {
        // The bottom row has two 4s and one empty cell, so the single 4 on S3 completes it. The
        // other two rows hold no three of a kind and stay as they are.
        var stack = new CDroppingShelfData(12f, 0f)
            .AddItemShelf(0, EGoodsSortItemId._4, EGoodsSortItemId._4, N)
            .AddItemShelf(1, EGoodsSortItemId._5, EGoodsSortItemId._6, EGoodsSortItemId._9)
            .AddItemShelf(2, EGoodsSortItemId._6, EGoodsSortItemId._5, EGoodsSortItemId._9);
        var conveyor = new CMovingShelfData(16f, 0f, [new([EGoodsSortItemId._8], EItemShelfType.Common), new([EGoodsSortItemId._9], EItemShelfType.Common)], false, false, EShelfItemVariant.None);
        // Order matters: the four rows below belong to the first four shelves by index, while
        // conveyor and stack carry their rows themselves. The saved shelves are checked in this
        // same order.
        var shelves = new List<CBaseGoodsSortShelfData>
        {
            new CCommonShelfData(0f, 0f, 0, false), new CCommonShelfData(4f, 0f, 2, true), new CGeneratorShelfData(8f, 0f),
            new CCommonShelfData(0f, 4f, 0, false), conveyor, stack,
        };
        // S0's nine cells are three layers of three, front first: 3, 3 and an empty cell, then 7,
        // 9, 3, then the pass item, 7, 8.
        EGoodsSortItemId[][] rows =
        [
            [EGoodsSortItemId._3, EGoodsSortItemId._3, N, EGoodsSortItemId._7, EGoodsSortItemId._9, EGoodsSortItemId._3, Pass, EGoodsSortItemId._7, EGoodsSortItemId._8],
            [EGoodsSortItemId._4, N, N],
            [EGoodsSortItemId._5, EGoodsSortItemId._6, EGoodsSortItemId._7],
            [EGoodsSortItemId._4, N, N],
        ];
        var itemShelves = rows.Select((r, i) => new CItemShelf(r, i == 2 ? EItemShelfType.Generator : EItemShelfType.Common)).ToList();

        // The pass item is hidden in a back layer by hand here; its look is the special one, whatever the level pairs it with.
        var looks = Enum.GetValues<EGoodsSortItemVisualId>().Where(v => v != EGoodsSortItemVisualId.None).ToArray();
        // Ids get looks in order of first appearance: 3, 7, 9, the pass item, 8, 4, 5, 6 take
        // looks 0 to 7. Adding an id needs one more look in the enum, or the index runs out of
        // range.
        var visuals = rows.SelectMany(r => r).Where(id => id != N).Distinct().Select((id, n) => new SManualItemVisual(id, looks[n])).ToList();
        // The star multiplier changes nothing on the board, so the rows stay as laid out here.
        return new CGoodsSortGameModeData(
            null, 1_718_000_000_123, 120_000, 1, "v", null, [new SActiveBooster(EValueEntity.StarMultiplierPreBooster, true, false)], true, [],
            shelves, itemShelves, [], [], 2, true, 3, 4, 5, visuals, 0f);
    }

    /// <summary>
    /// Build scenes through this helper, or their save folders stay behind. The default player
    /// level of 20 is one at which saving is allowed.
    /// </summary>
    private BoosterScene Scene(CGoodsSortGameModeData? level = null, int playerLevel = 20)
    {
        var scene = new BoosterScene(level ?? Level(), playerLevel);
        _scenes.Add(scene);
        return scene;
    }

    private static void Start(BoosterScene scene) => scene.Bus.Send(new CStartGameSignal(scene.Board.Level, false, false));

    /// <summary>
    /// Asks over the bus as a requester in the game would and touches no file. The response must
    /// exist, but its data is null when saving is not allowed.
    /// </summary>
    private static CSavedGameData<IGameModeSaveData>? Envelope(BoosterScene scene) =>
        scene.Bus.ProcessTask<CGetSavedGameDataRequest, CGetSavedGameDataResponse<IGameModeSaveData>>(new CGetSavedGameDataRequest())!.Data;

    /// <summary>S3's 4 onto the stack's bottom row: a merge that empties that row and takes a lock off S1.</summary>
    private static void MergeOnTheStack(BoosterScene scene)
    {
        // The row is found by its contents, 4, 4 and empty, which no other shelf shows at that
        // point; S3 has 4 and two empty cells. A second merge in the same scene would therefore
        // fail at Single.
        var bottom = (CCommonShelf)scene.Board.Shelves.SpawnedShelves.Single(s => s.VirtualShelf.GetAllItemsInOrder().SequenceEqual([EGoodsSortItemId._4, EGoodsSortItemId._4, N]));
        scene.Board.Shelf(3).FrontItemPoints[0].OnDragEnd(bottom.FrontItemPoints[2], bottom.FrontItemPoints[2].Transform.Position);
        // Two seconds leave time for the merge to finish before the caller reads the board.
        scene.Step(2f);
    }

    [Fact]
    public void The_envelope_holds_every_shelf_kind_the_live_locks_the_travel_the_looks_and_the_level_values()
    {
        var scene = Scene();
        Start(scene);
        MergeOnTheStack(scene);
        scene.Bus.Send(new CSpecialItemCollectedSignal(Pass));
        scene.Click(EValueEntity.FreezeTime);
        scene.Step(0.5f);
        // A fraction close to the next second shows that the saved time is cut and not rounded:
        // 75.9 is stored as 75.
        scene.Resolve<CGameTimer>().RemainingTime.Value = 75.9f;

        var saved = Envelope(scene)!;
        var board = Assert.IsType<CGoodsSortSaveData>(saved.GameModeData);

        // The expected 5, 3 and 4 are distinct numbers given in Level, so two swapped fields would
        // show up.
        Assert.Equal((2, 75, 0, 5, 1_718_000_000_123L, true, 3, 4, 2, true), (saved.SaveVersion, saved.RemainingTimeInSecs, saved.UsedRevives, saved.Multiplier,
            saved.LevelStartTime, saved.HaveInfinityLives, saved.BattlePassSeason, saved.InfinityEventSeason, saved.TimeBonusMultiplier, saved.AdBonusClaimed));
        Assert.Equal((EValueEntity.StarMultiplierPreBooster, true), (saved.UsedPreBoosters.Single().Id, saved.UsedPreBoosters.Single().IsInfinity));
        // No frame runs between the envelope and this line, so both values must be equal. The
        // range below allows for the half second already stepped.
        Assert.Equal(scene.Resolve<IFreeZeTimeBoosterHandler>().GetRemainingDurationInSeconds(), saved.RemainingFreezeTime);
        Assert.InRange(saved.RemainingFreezeTime, 9f, 10f);

        // Requires exactly six shelves in this order. S1 began with two locks and the merge took
        // one, so 1 is saved: the live count, not the level's.
        Assert.Collection(
            board.Shelves,
            s => Assert.Equal((0, false, 0f), (((CCommonShelfDataSaveData)s).LocksCount, ((CCommonShelfDataSaveData)s).LockAfterDepletion, s.Position.X)),
            s => Assert.Equal((1, true, 4f), (((CCommonShelfDataSaveData)s).LocksCount, ((CCommonShelfDataSaveData)s).LockAfterDepletion, s.Position.X)),
            s => Assert.Equal((3, 8f), (Assert.IsType<CGeneratorShelfDataSaveData>(s).OriginalItemCount, s.Position.X)),
            s => Assert.IsType<CCommonShelfDataSaveData>(s),
            s =>
            {
                var moving = Assert.IsType<CMovingShelfDataSaveData>(s);
                Assert.Equal(new[] { new[] { EGoodsSortItemId._8 }, [EGoodsSortItemId._9] }, moving.ItemShelves.Select(r => r.Items.ToArray()));
                Assert.All(moving.ItemShelves, r => Assert.Equal(EItemShelfType.Common, r.ShelfType));
                // The travel must equal the live conveyor's value, and being above zero shows that
                // the conveyor had really moved, so a default of 0 could not pass.
                Assert.Equal(((CMovingShelfData)scene.Board.Shelves.CompositeShelves[0].ShelfData).CurrentTotalOffset, moving.CurrentTotalOffset);
                Assert.True(moving.CurrentTotalOffset > 0f);
                Assert.Equal((false, false, EShelfItemVariant.None, 16f), (moving.IsHorizontal, moving.ReverseMovement, moving.ShelfItemVariant, s.Position.X));
            },
            s =>
            {
                var dropping = Assert.IsType<CDroppingShelfDataSaveData>(s);
                // The emptied bottom row is gone from the save. The remaining two rows keep their
                // order and their locks, 1 and 2, which shows that the merge took no lock off the
                // stack.
                Assert.Equal(new[] { new[] { EGoodsSortItemId._5, EGoodsSortItemId._6, EGoodsSortItemId._9 }, [EGoodsSortItemId._6, EGoodsSortItemId._5, EGoodsSortItemId._9] }, dropping.ItemShelves.Select(r => r.Items.ToArray()));
                Assert.Equal([1, 2], dropping.LocksCount);
            });
        // Rows keep their empty cells: S3 gave its 4 away and is still saved as three empty ones,
        // so positions stay the same after loading.
        Assert.Collection(
            board.ItemShelves,
            r => AssertRow(r, EItemShelfType.Common, [EGoodsSortItemId._3, EGoodsSortItemId._3, N, EGoodsSortItemId._7, EGoodsSortItemId._9, EGoodsSortItemId._3, Pass, EGoodsSortItemId._7, EGoodsSortItemId._8]),
            r => AssertRow(r, EItemShelfType.Common, [EGoodsSortItemId._4, N, N]),
            r => AssertRow(r, EItemShelfType.Generator, [EGoodsSortItemId._5, EGoodsSortItemId._6, EGoodsSortItemId._7]),
            r => AssertRow(r, EItemShelfType.Common, [N, N, N]));

        // Each standard id once, first appearance first; the pass item and empty cells have no look.
        EGoodsSortItemId[] looked = [EGoodsSortItemId._3, EGoodsSortItemId._7, EGoodsSortItemId._9, EGoodsSortItemId._8, EGoodsSortItemId._4, EGoodsSortItemId._5, EGoodsSortItemId._6];
        // Level pairs eight ids with looks, but seven are expected here, because the pass item is
        // left out.
        Assert.Equal(looked.Select(id => new SManualItemVisual(id, scene.Board.Level.GetItemVisual(id))), board.ManualItemVisuals);
        Assert.Equal(new Dictionary<EGoodsSortItemId, int> { [Pass] = 1 }, board.SpecialItemsCollected);
        // The merge removed three 4s, and each gave one star.
        Assert.Equal(3, board.StartsCollected);
    }

    /// <summary>
    /// These names are matched as text in the switch below. One without its own case lands in the
    /// default branch, which merely starts the level.
    /// </summary>
    public static TheoryData<string> NoEnvelope => ["not started", "player on level 1", "loss confirmed", "booster sequence", "another mode started"];

    [Theory]
    [MemberData(nameof(NoEnvelope))]
    public void No_envelope_comes_back_when_saving_is_not_allowed_now(string situation)
    {
        var scene = Scene(playerLevel: situation == "player on level 1" ? 1 : 20);
        switch (situation)
        {
            case "not started":
                break;
            case "another mode started":
                // The start signal carries a level of another mode, so the goods-sort level on the
                // scene does not count as started.
                scene.Bus.Send(new CStartGameSignal(GameModes.GameModeDataFixture.TripleMatch(), false, false));
                break;
            case "loss confirmed":
                Start(scene);
                scene.Bus.Send(new CGameModeLostSignal(scene.Board.Level, EGameFailReason.OutOfSpace));
                break;
            case "booster sequence":
                Start(scene);
                scene.Click(EValueEntity.Magnet);
                // Makes sure the magnet is really running, so that the missing envelope is due to
                // the sequence and not to a click that did nothing.
                Assert.True(scene.Resolve<CBoosterHandler>().PlayingBoosterAnimation);
                break;
            default:
                Start(scene);
                break;
        }

        Assert.Null(Envelope(scene));
    }

    /// <summary>
    /// The envelope is asked for before, between and after, so the null in the middle can only come
    /// from the new activation.
    /// </summary>
    [Fact]
    public void A_new_activation_stops_saving_until_the_next_start()
    {
        var scene = Scene();
        Start(scene);
        Assert.NotNull(Envelope(scene));

        scene.Board.Activate();
        Assert.Null(Envelope(scene));
        Start(scene);
        Assert.NotNull(Envelope(scene));
    }

    /// <summary>
    /// Pairs a notice with whether a file is expected. The names must match the cases in Notify,
    /// where an unknown one is treated as a reset without a context.
    /// </summary>
    public static TheoryData<string, bool> Notices => new()
    {
        { "focus lost before the start", false }, { "focus lost", true }, { "focus gained", false }, { "quit", true }, { "restart", true }, { "daily restart", false }, { "exit without restart", false },
    };

    [Theory]
    [MemberData(nameof(Notices))]
    public void The_saver_writes_the_started_level_on_focus_loss_quit_and_a_restart_but_the_daily_one(string notice, bool written)
    {
        var scene = Scene();
        var board = scene.Board;
        if (notice != "focus lost before the start")
        {
            Start(scene);
        }

        Notify(scene, notice);

        Assert.Equal(written, board.SaveGameHandler.ValidSaveExists());
        // A notice that writes nothing must also pass without an error in the log, so a save that
        // failed cannot look like one that was skipped.
        Assert.DoesNotContain(board.Logger.Lines, l => l.Level == ELogLevel.Error);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_win_or_a_confirmed_loss_of_this_mode_deletes_the_file_and_nothing_is_written_after_the_loss(bool won)
    {
        var scene = Scene();
        Start(scene);
        Notify(scene, "focus lost");
        Assert.True(File.Exists(scene.Board.SaveGameHandler.FilePath));

        // The win and the loss of another mode come first and must leave the file alone, which
        // shows that the level in the signal is checked before the delete.
        scene.Bus.Send(new CGameModeSuccessSignal(1f, GameModes.GameModeDataFixture.TripleMatch(), 0, 1f));
        scene.Bus.Send(new CGameModeLostSignal(GameModes.GameModeDataFixture.TripleMatch(), EGameFailReason.OutOfSpace));
        Assert.True(File.Exists(scene.Board.SaveGameHandler.FilePath));

        if (won)
        {
            scene.Bus.Send(new CGameModeSuccessSignal(1f, scene.Board.Level, 0, 1f));
        }
        else
        {
            scene.Bus.Send(new CGameModeLostSignal(scene.Board.Level, EGameFailReason.TimeRunOut));
        }

        Assert.False(File.Exists(scene.Board.SaveGameHandler.FilePath));
        if (!won)
        {
            // After a loss a further focus loss must not bring the file back, or a lost level
            // could be resumed.
            Notify(scene, "focus lost");
            Assert.False(File.Exists(scene.Board.SaveGameHandler.FilePath));
        }
    }

    [Fact]
    public void A_focus_loss_during_a_magnet_use_keeps_the_earlier_file()
    {
        var scene = Scene();
        Start(scene);
        Notify(scene, "focus lost");
        // The bytes are compared, not just the file's existence, since a rewrite would leave a
        // file there too.
        var before = File.ReadAllBytes(scene.Board.SaveGameHandler.FilePath);

        // The merge changes the board after the first save, so a write during the magnet would
        // give different bytes and be noticed.
        MergeOnTheStack(scene);
        scene.Click(EValueEntity.Magnet);
        scene.Step(0.3f);
        Notify(scene, "focus lost");

        Assert.Equal(before, File.ReadAllBytes(scene.Board.SaveGameHandler.FilePath));
        // Three more seconds let the magnet finish. The next focus loss must then write again,
        // which proves that saving was only held back, not switched off.
        scene.Step(3f);
        Notify(scene, "focus lost");
        Assert.NotEqual(before, File.ReadAllBytes(scene.Board.SaveGameHandler.FilePath));
    }

    private static void AssertRow(CItemShelfSaveData row, EItemShelfType type, EGoodsSortItemId[] items)
    {
        Assert.Equal(items, row.Items);
        Assert.Equal(type, row.ShelfType);
    }

    /// <summary>
    /// Turns a name from the test data into the real notice. The loop reports focus, loss and quit;
    /// restarts go over the bus as reset signals.
    /// </summary>
    private static void Notify(BoosterScene scene, string notice)
    {
        var loop = scene.Board.Pump.Loop;
        switch (notice)
        {
            case "focus lost" or "focus lost before the start":
                // Focus is given back at once, so a caller can send the same notice again later.
                // The file checked afterwards must therefore also outlast the return of focus.
                loop.NotifyFocus(false);
                loop.NotifyFocus(true);
                break;
            case "focus gained":
                loop.NotifyFocus(true);
                break;
            case "quit":
                loop.NotifyQuit();
                break;
            case "restart":
                scene.Bus.Send(new CResetGameSignal(new CRestartGameContext(false)));
                break;
            case "daily restart":
                // The flag in the context is all that sets the daily restart apart from the one
                // above, which does write a file.
                scene.Bus.Send(new CResetGameSignal(new CRestartGameContext(true)));
                break;
            default:
                scene.Bus.Send(new CResetGameSignal(null));
                break;
        }
    }
}
