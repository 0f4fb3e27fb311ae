/*
 * Checks that a half-played board survives a save and a rebuild. The test plays a solver's moves
 * on the live board and on a model side by side, saves on focus loss, builds a second scene from
 * the same level record plus the saved data, and compares a Snapshot of each. The second board is
 * then solved afresh from its own state and played until it is clear.
 */
using Application.GameModeData;
using Application.GameModes.GoodsSort;
using Application.Signals;
using Application.User;
using Game.Tests.GameModes;
using Game.Tests.GoodsSort.Solver;
using Newtonsoft.Json;
using Selk.LocalServer.Levels;
using ServerData.Dto;
using ServerData.GoodsSort.Shelves;

namespace Game.Tests.GoodsSort;

/// <summary>A generated level with every shelf kind played a while, saved by a focus loss, restarted from the file and played to the end.</summary>
public sealed class SavedBoardResumeTests
{
    [Fact]
    public void A_saved_board_resumes_item_by_item_with_its_locks_travel_and_stars_and_still_clears()
    {
        var level = LevelGenerator.FirstGoodsSortLevel + (5 * LevelGenerator.GoodsSortEvery);
        // Guards the choice of level: if the generator changes and this level loses one of its
        // four specials, the test stops here instead of quietly covering less.
        Assert.Equal((true, true, true, true), LevelGenerator.GoodsSortSpecialsOf(level));
        var rig = new GameModeDataBuilderRig();
        var record = rig.Harness.Mapper.Map<ILevelDto, ILevel>(new LevelGenerator().Generate(level))!;
        var board = new GoodsSortBoardScene((CGoodsSortGameModeData)rig.Builder.GetGameModeData(record), frame: 1f / 30f);
        try
        {
            board.Pump.Step();
            var views = board.Shelves.SpawnedShelves.ToList();
            var model = SolverBoard.Read(views, board.Shelves);
            // The solver gets a clone because the model itself must stay at the starting position,
            // to be advanced move by move below.
            var moves = GoodsSortSolver.Solve(model.Clone())!;
            var locksAtStart = views.Sum(v => (v as CCommonShelf)?.LocksCount ?? 0);
            board.Bus.Send(new CStartGameSignal(board.Level, false, false));

            // Play until a lock has come off and a few more moves, then lose the focus.
            var played = 0;
            // Stops once at least six moves are played and a lock is off: a lock gone at move 4
            // still means six moves, one gone at move 8 means eight. The first condition keeps at
            // least one move unplayed, so something is left to resume.
            while (played < moves.Count - 1 && (played < 6 || views.Sum(v => (v as CCommonShelf)?.LocksCount ?? 0) == locksAtStart))
            {
                // The model moves first because its answer decides how long the real board is
                // stepped after the drag; both must take the same move to stay aligned.
                var advanced = model.Apply(moves[played]);
                GeneratedLevelPlayTests.Drag(board, views, level, moves[played++]);
                board.Step(advanced ? GeneratedLevelPlayTests.AdvanceSeconds : 0.1f);
            }

            Assert.True(views.Sum(v => (v as CCommonShelf)?.LocksCount ?? 0) < locksAtStart, "no lock came off before the save");
            board.Pump.Loop.NotifyFocus(false);
            var before = Snapshot(board);
            var saved = board.SaveGameHandler.GetSavedDataOrDefault();
            Assert.NotNull(saved);
            // The save keeps whole seconds and cuts the fraction off, so the resumed timer below
            // is compared with the saved number and not with the old timer.
            Assert.Equal((int)board.Container.Resolve<CGameTimer>().RemainingTime.Value, saved.RemainingTimeInSecs);

            var resumed = new GoodsSortBoardScene((CGoodsSortGameModeData)rig.Builder.GetGameModeData(record, saved), frame: 1f / 30f);
            var after = Snapshot(resumed);
            Assert.Equal(before.Shelves, after.Shelves);
            Assert.Equal(before.Rows, after.Rows);
            Assert.Equal(before.Locks, after.Locks);
            Assert.Equal(before.Stars, after.Stars);
            Assert.Equal(before.Conveyor.Count, after.Conveyor.Count);
            // Ids must match exactly, while positions may differ beyond the third decimal because
            // they are recomputed from the saved travel.
            for (var i = 0; i < before.Conveyor.Count; i++)
            {
                Assert.Equal(before.Conveyor[i].Ids, after.Conveyor[i].Ids);
                Assert.Equal(before.Conveyor[i].X, after.Conveyor[i].X, 3);
            }

            Assert.Equal((float)saved.RemainingTimeInSecs, resumed.Container.Resolve<CGameTimer>().RemainingTime.Value);

            // The resumed board plays on to the end and counts a star for every item the level had.
            resumed.Pump.Step();
            // Views and model are read again from the second scene; those of the first belong to
            // other objects.
            var resumedViews = resumed.Shelves.SpawnedShelves.ToList();
            var rest = SolverBoard.Read(resumedViews, resumed.Shelves);
            foreach (var move in GoodsSortSolver.Solve(rest.Clone())!)
            {
                var advanced = rest.Apply(move);
                GeneratedLevelPlayTests.Drag(resumed, resumedViews, level, move);
                resumed.Step(advanced ? GeneratedLevelPlayTests.AdvanceSeconds : 0.1f);
            }

            Assert.True(resumed.Shelves.Cleared());
            // The total comes from the first board, so stars restored from the save and stars
            // earned afterwards must add up to it.
            Assert.Equal(board.Shelves.InitialItemsCount, resumed.Shelves.StarsCollected);
        }
        finally
        {
            board.DeleteSaveFolder();
        }
    }

    /// <summary>The board as the save sees it, the live locks of its shelf objects, its stars, and each conveyor row's ids by place.</summary>
    private static (string Shelves, string Rows, int[] Locks, int Stars, List<(string Ids, float X)> Conveyor) Snapshot(GoodsSortBoardScene board)
    {
        var registry = board.Shelves;
        var conveyor = board.Installer.GameObject.Scene.GetRootGameObjects().SelectMany(r => r.GetComponentsInChildren<CMovingCircularBuffer>()).Single(c => c.ShelvesBuffer.Count > 0);
        // Rows are sorted by position, so the comparison does not depend on where each row sits in
        // the buffer.
        var rows = conveyor.ShelvesBuffer
            .Select(r => (Ids: string.Join(",", r.VirtualShelf.GetAllItemsInOrder()), r.Transform.LocalPosition.X))
            .OrderBy(r => r.X)
            .ToList();
        Assert.IsType<CMovingShelfData>(registry.CompositeShelves.Single(c => c.ShelfData is CMovingShelfData).ShelfData);
        // A shelf without locks of its own counts as -1 here, which keeps it apart from a common
        // shelf with 0 locks left.
        return (
            JsonConvert.SerializeObject(registry.GetShelvesSaveData()),
            JsonConvert.SerializeObject(registry.GetBasicItemShelvesSaveData()),
            registry.SpawnedShelves.Select(s => (s as CCommonShelf)?.LocksCount ?? -1).ToArray(),
            registry.StarsCollected,
            rows);
    }
}
