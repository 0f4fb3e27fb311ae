using System.Numerics;
using Application.GameModes.GoodsSort;
using Application.Signals;
using BenchmarkDotNet.Attributes;
using Selk.Client;
using Selk.Client.Scenes;
using Selk.LocalServer.Levels;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Logging;
using Selk.Platform.Raylib;
using Selk.Platform.Testing;
using ServerData.Dto;
using ZelkorEngine;

namespace Selk.Bench.GoodsSort;

/// <summary>
/// The goods-sort board while a good is dragged, on the generated level with the most shelves up to level 2000 or on
/// the one with every special shelf and the most items (its conveyor travelling every frame), drawn by the null
/// backends or in a Raylib window: one frame of the drag (the follow ray, every item's state tick, the frame drawn)
/// with the registry's front-layer queries, and a drag start and end pair (both probes and the refused drop back on
/// its own point). Neither may allocate in the steady state.
/// </summary>
[MemoryDiagnoser]
public class BoardDragBenchmark
{
    private const int PointerId = 1;

    private TestFramePump _pump = null!;
    private ClientBackends _backends = null!;
    private BackendLoopBinding _binding = null!;
    private IEventBus _bus = null!;
    private CActiveShelves _board = null!;
    private CDragStartSignal _start = null!;
    private CDragEndSignal _end = null!;
    private CDragUpdateSignal[] _moves = [];
    private int _frame;

    /// <summary>"null" for the null backends, "raylib" for a window (needs a display).</summary>
    [Params("null", "raylib")]
    public string Backend { get; set; } = "null";

    /// <summary>"most shelves" for <see cref="LargestLevel"/>, "special shelves" for <see cref="HardestSpecialLevel"/>.</summary>
    [Params("most shelves", "special shelves")]
    public string Board { get; set; } = "most shelves";

    /// <summary>The generated goods-sort level with every special shelf and the most items from 1 to 2000 (the first of them).</summary>
    public static int HardestSpecialLevel()
    {
        var generator = new LevelGenerator();
        var best = 0;
        var most = -1;
        for (var level = LevelGenerator.FirstGoodsSortLevel; level <= 2000; level += LevelGenerator.GoodsSortEvery)
        {
            if (LevelGenerator.GoodsSortSpecialsOf(level) != (true, true, true, true))
            {
                continue;
            }

            var items = ((CGoodsSortLevelDto)generator.Generate(level)).ItemShelves!.Sum(r => r.Items!.Count(i => i != ServerData.Items.EGoodsSortItemId.None));
            if (items > most)
            {
                (best, most) = (level, items);
            }
        }

        return best;
    }

    /// <summary>The generated goods-sort level with the most shelves from 1 to 2000 (the first of them).</summary>
    public static int LargestLevel()
    {
        var generator = new LevelGenerator();
        var best = 0;
        var most = -1;
        for (var level = LevelGenerator.FirstGoodsSortLevel; level <= 2000; level += LevelGenerator.GoodsSortEvery)
        {
            var shelves = ((CGoodsSortLevelDto)generator.Generate(level)).Shelves!.Length;
            if (shelves > most)
            {
                (best, most) = (level, shelves);
            }
        }

        return best;
    }

    [GlobalSetup]
    public void Setup()
    {
        _pump = new TestFramePump();
        _backends = Backend == "raylib"
            ? ClientBackends.TryOpenWindow(new PlatformLog(), new RaylibWindowOptions(), out var error)
                ?? throw new InvalidOperationException($"no window for the Raylib run: {error}")
            : ClientBackends.CreateHeadless();
        var scene = new GoodsScene(Board == "special shelves" ? HardestSpecialLevel() : LargestLevel(), scripted: false);
        _binding = new BackendLoopBinding(_pump.Loop, _backends, scene, null, null);
        // The looks bundle loads off the main thread; step until the board stands, a minute at most.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (scene.Driver?.Installer is null && clock.Elapsed < TimeSpan.FromMinutes(1))
        {
            _pump.Step();
            Thread.Sleep(1);
        }

        var installer = scene.Driver?.Installer ?? throw new InvalidOperationException("the goods board was not built");
        var container = installer.GameObject.GetComponent<SceneContext>()!.Container;
        _bus = container.Resolve<IEventBus>();
        _board = container.Resolve<CActiveShelves>();
        var camera = installer._gameCameraProvider!.Camera;
        var point = ((CCommonShelf)_board.SpawnedShelves[0]).FrontItemPoints[0];
        var at = camera.WorldToScreenPoint(point.Transform.Position + new Vector3(0f, 0.5f, 0f));
        var from = new Vector2(at.X, at.Y);
        _start = new CDragStartSignal(from, PointerId);
        _end = new CDragEndSignal(from, Vector2.Zero, PointerId);
        _moves = [.. Enumerable.Range(0, 16).Select(i => new CDragUpdateSignal(from + new Vector2(8f * i, 4f * i), PointerId, new Vector2(8f, 4f), from))];

        // Warm both paths, then leave a drag running for the frame benchmark.
        _bus.Send(_start);
        _bus.Send(_end);
        _pump.Step(3);
        _bus.Send(_start);
        _pump.Step(3);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _binding.Dispose();
        _backends.Dispose();
    }

    /// <summary>The finger moves, the frame runs and the level asks the registry its front-layer questions.</summary>
    [Benchmark]
    public int DragFrame()
    {
        _bus.Send(_moves[_frame++ & 15]);
        _pump.Step();
        var answer = _board.GetNumberOfFrontFreeSpaces();
        answer += _board.HasTripleAtFrontLayer() ? 1 : 0;
        return _board.Cleared() ? answer + 1 : answer;
    }

    /// <summary>A drag ends where it started (its good flies home) and starts again.</summary>
    [Benchmark]
    public void StartEndPair()
    {
        _bus.Send(_end);
        _bus.Send(_start);
    }
}
