using Application.GameModeData;
using Application.GameModes.GoodsSort;
using Application.Signals;
using Application.User;
using Game.Tests.GameModes;
using Game.Tests.GoodsSort.Solver;
using Selk.LocalServer.Levels;
using ServerData.Dto;

namespace Game.Tests.GoodsSort;

/// <summary>
/// The local server's goods-sort levels, made into game-mode data by the client's builder, built on the board and
/// played to the end by a solver whose every move is a drag of touch signals at the points' screen positions. Their
/// boards hold locked shelves, generators, conveyors and stacks.
/// </summary>
public sealed class GeneratedLevelPlayTests
{
    private const int PointerId = 1;

    /// <summary>Seconds to let a drop settle: a merge (0.7 s) and the back row's slide (0.4 s), with a margin.</summary>
    internal const float AdvanceSeconds = 1.25f;

    private static readonly LevelGenerator Generator = new();

    /// <summary>Every goods-sort level from the first to 2000, in ten groups so that they play side by side.</summary>
    public static TheoryData<int> Groups => [.. Enumerable.Range(0, 10)];

    [Theory]
    [MemberData(nameof(Groups))]
    public void Every_generated_level_is_cleared_by_drags_and_collects_a_star_per_item(int group)
    {
        var builder = new GameModeDataBuilderRig();
        var levels = Enumerable.Range(0, ((2000 - LevelGenerator.FirstGoodsSortLevel) / LevelGenerator.GoodsSortEvery) + 1)
            .Select(i => LevelGenerator.FirstGoodsSortLevel + (i * LevelGenerator.GoodsSortEvery))
            .Where((_, i) => i % 10 == group);
        foreach (var number in levels)
        {
            var level = builder.Harness.Mapper.Map<ILevelDto, ILevel>(Generator.Generate(number))!;
            Play(number, (CGoodsSortGameModeData)builder.Builder.GetGameModeData(level));
        }
    }

    private static void Play(int number, CGoodsSortGameModeData data)
    {
        // The board deals its pool shelves from the shared random; a seed per level keeps the deal independent of the tests run before.
        Selk.Platform.Maths.SharedRandom.SetSeed(number);
        var board = new GoodsSortBoardScene(data, frame: 1f / 30f);

        // Conveyor rows take their places in their conveyor's first frame.
        board.Pump.Step();
        var views = board.Shelves.SpawnedShelves.ToList();
        var model = SolverBoard.Read(views, board.Shelves);
        var moves = GoodsSortSolver.Solve(model.Clone()) ?? throw new Xunit.Sdk.XunitException($"level {number}: the solver found no way to clear {model.Describe()}");
        Assert.True(board.Shelves.InitialItemsCount > 0);
        foreach (var move in moves)
        {
            var advanced = model.Apply(move);
            Drag(board, views, number, move);
            board.Step(advanced ? AdvanceSeconds : 0.1f);
            var seen = SolverBoard.Read(views, board.Shelves).Describe();
            Assert.True(model.Describe() == seen, $"level {number}, after {move}: expected {model.Describe()}, the board shows {seen}");
        }

        Assert.True(board.Shelves.Cleared(), $"level {number} is not cleared");
        Assert.False(board.Shelves.HasTripleAtFrontLayer());
        Assert.Equal(board.Shelves.InitialItemsCount, board.Shelves.StarsCollected);
        Assert.Equal(model.Stars, board.Shelves.StarsCollected);
    }

    /// <summary>
    /// Touches an item of the move's kind on its shelf and lets go over a free front point of the target shelf (or
    /// where it was, for a collection). Conveyor rows move meanwhile, so each end is read in the frame it is used.
    /// </summary>
    internal static void Drag(GoodsSortBoardScene board, IReadOnlyList<IGoodSortShelf> views, int number, SolverMove move)
    {
        var from = PointsOf(views[move.From]).First(p => (int?)p.Item?.VirtualItem.ItemId == move.Kind && p.IsInteractable);
        var over = move.IsCollect
            ? from
            : PointsOf(views[move.To]).FirstOrDefault(p => p.IsEmpty && p.IsInteractable)
                ?? throw new Xunit.Sdk.XunitException($"level {number}, {move}: the target shelf has no free interactable point");
        var start = board.ScreenOf(from);
        board.Bus.Send(new CDragStartSignal(start, PointerId));
        board.Pump.Step();
        var end = board.ScreenOf(over);
        board.Bus.Send(new CDragUpdateSignal(end, PointerId, end - start, start));
        board.Pump.Step();
        end = board.ScreenOf(over);
        board.Bus.Send(new CTouchInputEndSignal(end, PointerId, start));
        board.Bus.Send(new CDragEndSignal(end, end - start, PointerId));
    }

    private static IEnumerable<CItemPoint> PointsOf(IGoodSortShelf shelf) => shelf switch
    {
        CCommonShelf common => common.FrontItemPoints,
        CGeneratorShelf generator => [generator.ItemPoint!],
        _ => throw new Xunit.Sdk.XunitException($"no points known on a {shelf.GetType().Name}"),
    };
}
