using Application.GameModes.GoodsSort;
using BenchmarkDotNet.Attributes;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServerData.GoodsSort.Shelves;

namespace Selk.Bench.GoodsSort;

/// <summary>One frame of a conveyor of eight rows: phase, a row shift now and then, the travel written to the record and every row placed. It allocates nothing.</summary>
[MemoryDiagnoser]
public class ConveyorFrameBenchmark
{
    private CMovingCircularBuffer _conveyor = null!;

    [GlobalSetup]
    public void Setup()
    {
        var pump = new TestFramePump();
        var world = new World(pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _conveyor = new GameObject("conveyor").AddComponent<CMovingCircularBuffer>();
        _conveyor.Horizontal = true;
        _conveyor.InitData(new CMovingShelfData(0f, 0f, [], true, false, EShelfItemVariant.ThreeItems));
        for (var i = 0; i < 8; i++)
        {
            var row = new GameObject("row").AddComponent<CCommonShelf>();
            row.Transform.SetParent(_conveyor.Transform, false);
            _conveyor.ShelvesBuffer.Add(row);
            _conveyor.OriginalShelvesBuffer.Add(row);
        }
    }

    /// <summary>A 60 Hz frame of travel.</summary>
    [Benchmark]
    public float Frame()
    {
        _conveyor.Advance(1f / 60f);
        return _conveyor.CurrentTotalOffset;
    }
}
