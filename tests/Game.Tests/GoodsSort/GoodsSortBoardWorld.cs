/*
 * Gives tests of single items and points a world without a scene or a board. The constructor ties
 * the world and the item states to one pump, so time moves only when a test steps it. Point and
 * Item then make objects and call their injection and set-up methods by hand. Objects made by one
 * instance share its bus and its level cancellation.
 */
using System.Numerics;
using Application.GameModes.GoodsSort;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.Timing;
using ServerData.Configs.CoreGame;
using ServerData.Items;
using ZelkorEngine;

namespace Game.Tests.GoodsSort;

/// <summary>A headless world with the level's item states bound, for items, points and their greying, stepped on a fake clock.</summary>
internal sealed class GoodsSortBoardWorld
{
    public GoodsSortBoardWorld(float frameSeconds = 1f / 60f)
    {
        Pump = new TestFramePump(frameSeconds);
        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        // The states read the pump's time, so they advance by the frame length given to the
        // constructor.
        Container.Bind<FrameTime>().FromInstance(Pump.Loop.Time).AsSingle();
        // Transient, so that each resolve makes a new state and two items never share one.
        Container.Bind<CItemStateIdle>().AsTransient();
        Container.Bind<CItemStateDrag>().AsTransient();
        Container.Bind<CItemStateFlyBackToOrigin>().AsTransient();
        StateFactory = new CItemStateFactory(Container);
    }

    public TestFramePump Pump { get; }

    public World World { get; }

    public DiContainer Container { get; } = new();

    public CItemStateFactory StateFactory { get; }

    public CRootEventBus Bus { get; } = new();

    public TestLevelCts Cts { get; } = new();

    public CItemPoint Point(string name, Vector3 position, bool front = true)
    {
        var point = new GameObject(name).AddComponent<CItemPoint>();
        point.Transform.Position = position;
        // Decides how an item is shown here: a back point greys it, a front point returns it to
        // colour.
        point.IsFrontLayer = front;
        point.Inject(Bus);
        return point;
    }

    /// <summary>An item with a 1-unit cube model (offset (0, 0.5, 0)) and its layer setter, carried through its hooks.</summary>
    public CGoodsSortItem Item(EGoodsSortItemId id = EGoodsSortItemId._1)
    {
        var obj = new GameObject("item");
        var item = obj.AddComponent<CGoodsSortItem>();
        var setter = obj.AddComponent<CGoodsSortItemLayerSetter>();
        // The order matters: dependencies go in before Construct, and both components are ready
        // before SetVisual hands over the model.
        item.Inject(new CGoodsSortItemTypeProvider(), StateFactory);
        item.Construct();
        // The setter's fades end with this source, so a test can stop them through Cts.EndLevel.
        setter.Inject(Cts);
        setter.Construct();
        setter.Initialize();
        item.SetVisual(Visual(), new CVirtualItem(id));
        return item;
    }

    /// <summary>A product model of two cubes sharing one material, constructed.</summary>
    public static CItemVisual Visual()
    {
        var root = new GameObject("model");
        // One material for both parts, made anew for each model, so a test can tell the shared
        // material from copies made for greying.
        var material = new Material(Shader.Find("Standard")) { Color = Color.White };
        for (var i = 0; i < 2; i++)
        {
            var part = new GameObject($"part{i}");
            part.Transform.SetParent(root.Transform, false);
            // Half a unit up puts the foot of each cube at y = 0. The second cube is 0.1 to the
            // side, so together they span -0.5 to 0.6 in x, 1.1 wide and 1 high.
            part.Transform.LocalPosition = new Vector3(i * 0.1f, 0.5f, 0f);
            part.AddComponent<MeshFilter>().SharedMesh = Mesh.CreatePrimitive(PrimitiveShape.Cube);
            part.AddComponent<MeshRenderer>().SharedMaterial = material;
        }

        var visual = root.AddComponent<CItemVisual>();
        visual.Construct();
        return visual;
    }
}
