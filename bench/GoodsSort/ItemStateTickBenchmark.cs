using System.Numerics;
using Application.GameModes.GoodsSort;
using BenchmarkDotNet.Attributes;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.Timing;
using ServerData.Configs.CoreGame;
using ServerData.Items;

namespace Selk.Bench.GoodsSort;

/// <summary>
/// The goods-sort items' per-frame motion: 64 items each taking a new finger position and gliding, and 64 items
/// flying back to their points, one frame of state ticks each. Neither allocates.
/// </summary>
[MemoryDiagnoser]
public class ItemStateTickBenchmark
{
    private const int Count = 64;

    private readonly CGoodsSortItem[] _items = new CGoodsSortItem[Count];
    private TestFramePump _pump = null!;
    private float _x;

    [GlobalSetup]
    public void Setup()
    {
        _pump = new TestFramePump();
        var world = new World(_pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        var container = new DiContainer();
        container.Bind<FrameTime>().FromInstance(_pump.Loop.Time).AsSingle();
        container.Bind<CItemStateIdle>().AsTransient();
        container.Bind<CItemStateDrag>().AsTransient();
        container.Bind<CItemStateFlyBackToOrigin>().AsTransient();
        var states = new CItemStateFactory(container);
        var mesh = Mesh.CreatePrimitive(PrimitiveShape.Cube);
        var material = new Material(Shader.Find("Standard")) { Color = Color.White };
        for (var i = 0; i < Count; i++)
        {
            var point = new GameObject("point").AddComponent<CItemPoint>();
            point.Transform.Position = new Vector3(i * 0.5f, 0f, 0f);
            var item = new GameObject("item").AddComponent<CGoodsSortItem>();
            item.Inject(new CGoodsSortItemTypeProvider(), states);
            item.Construct();
            var visual = CGoodsSortItemTemplateBuilder.Build("model", mesh, material).GetComponent<CItemVisual>()!;
            visual.Construct();
            item.SetVisual(visual, new CVirtualItem(EGoodsSortItemId._1));
            point.SetItem(item);
            item.WarpToOrigin();
            _items[i] = item;
        }

        _pump.Step();
    }

    /// <summary>Every item takes a new finger position and glides one frame towards it.</summary>
    [Benchmark]
    public float DragFrame()
    {
        _x += 0.01f;
        foreach (var item in _items)
        {
            item.StateHandler.SetDrag(new Vector3(_x, 3f, -1f));
            item.StateHandler.Tick();
        }

        return _items[0].Position.X;
    }

    /// <summary>Every item starts flying back from far in front of its point and takes one frame of the flight.</summary>
    [Benchmark]
    public float FlyBackFrame()
    {
        foreach (var item in _items)
        {
            item.SetPosition(item.OriginPoint + new Vector3(3f, 3f, -5f));
            item.StateHandler.SetFlyToOrigin();
            item.StateHandler.Tick();
        }

        return _items[0].Position.Z;
    }
}
