using System.Numerics;
using Application.GameModeData;
using Application.GameModes.GoodsSort;
using Application.Signals;
using Application.Signals.GoodsSort;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.UI;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// Loads the goods-sort scene with the generated level and plays the boosters by frames: the magnet's valid click
/// at <see cref="BoostersScene.MagnetFrame"/> (the showcase has no player to own a magnet, so the click sides are
/// passed by), held still <see cref="BoostersScene.MagnetHoldAt"/> s in; then an event item collected from a freed
/// front point at <see cref="BoostersScene.FlightFrame"/>, held still <see cref="BoostersScene.FlightHoldAt"/> s in.
/// A stand-in node at a screen point answers the target request of the HUD row, which is not built.
/// </summary>
internal sealed class BoostersSceneDriver : Behaviour
{
    private CGoodsSortGameModeData _data = null!;
    private GoodsSortShowcaseHost? _host;
    private CGoodsSortInstaller? _installer;
    private IEventBus? _bus;
    private GameObject? _target;
    private IGoodsSortItem? _flying;
    private double _magnetAt = -1;
    private double _flightAt = -1;
    private int _frame;

    /// <summary>The level scene's installer, once it is loaded and its board built.</summary>
    public CGoodsSortInstaller? Installer => _installer;

    /// <summary>Builds and starts loading the looks bundle and sets up the project's bindings for <paramref name="data"/>.</summary>
    public void Begin(ClientSceneContext context, CGoodsSortGameModeData data)
    {
        _data = data;
        var events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        _host = new GoodsSortShowcaseHost(context, "boosters", new ShelfShowcaseLevel(_data), events);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        _frame++;
        if (_installer is null && _host?.Poll(_data.ItemVisuals) is { } installer)
        {
            _installer = installer;
            Show(installer);
        }

        if (_frame == BoostersScene.MagnetFrame)
        {
            UseMagnet();
        }

        if (_frame == BoostersScene.FlightFrame)
        {
            CollectEventItem();
        }

        var time = GameObject.World.Time;
        Hold(time, _magnetAt, BoostersScene.MagnetHoldAt, BoostersScene.MagnetResumeFrame);
        Hold(time, _flightAt, BoostersScene.FlightHoldAt, BoostersScene.FlightResumeFrame);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => _host?.Delete();

    private void Hold(Selk.Platform.Timing.FrameTime time, double startedAt, float holdAt, int resumeFrame)
    {
        if (startedAt >= 0 && _frame < resumeFrame && time.TimeSinceLevelLoad - startedAt >= holdAt)
        {
            time.TimeScale = 0f;
        }

        if (_frame == resumeFrame)
        {
            time.TimeScale = 1f;
        }
    }

    private void Show(CGoodsSortInstaller installer)
    {
        installer._gameCameraProvider!.Camera.BackgroundColor = GoodsScene.Backdrop;
        var container = installer.GameObject.GetComponent<SceneContext>()!.Container;
        _bus = container.Resolve<IEventBus>();

        // The event item's look, made here: the showcase loads only the looks bundle.
        var path = _host!.Configs.GoodsSortSpecialItemVisuals.GetConfig(EGoodsSortItemId.InfinityEventItem)!.Template.AssetPath;
        GameObject.World.Resources.RegisterTemplate(path, () => CGoodsSortItemTemplateBuilder.Build(
            path, Mesh.CreatePrimitive(PrimitiveShape.Sphere), new Material(Shader.Find("ZelkorGames/SimpleLit")) { Color = new Color(0.1f, 0.85f, 0.9f) }));

        var size = UiSystem.For(GameObject.World).ScreenSize;
        _target = new GameObject("SpecialItemTargetStandIn");
        _target.Transform.Position = new Vector3(size.X * BoostersScene.TargetShare.X, size.Y * BoostersScene.TargetShare.Y, 0f);
        _bus.AddTaskHandler<CGetSpecialItemTargetRequest, Transform>(_ => _target.Transform);

        SharedRandom.SetSeed(GoodsScene.DealSeed);
        _bus.Send(new CGameModeActivatedSignal(_data));
    }

    private void UseMagnet()
    {
        if (_bus is null)
        {
            GameObject.World.Log.Error($"the goods board was not ready for the magnet by frame {BoostersScene.MagnetFrame}");
            return;
        }

        _bus.Send(new CBoosterValidClickSignal(EValueEntity.Magnet, false));
        _magnetAt = GameObject.World.Time.TimeSinceLevelLoad;
    }

    private void CollectEventItem()
    {
        var container = _installer!.GameObject.GetComponent<SceneContext>()!.Container;
        // The last shelf with a free front point, so that the swing to the left stays in the window.
        foreach (var shelf in Enumerable.Reverse(container.Resolve<CActiveShelves>().SpawnedShelves))
        {
            if (shelf is CCommonShelf common && common.TrySpawnBoosterItem(EGoodsSortItemId.InfinityEventItem))
            {
                _flying = Array.Find(common.FrontItemPoints, p => p.Item?.VirtualItem.ItemId == EGoodsSortItemId.InfinityEventItem)!.Item!;
                _ = common.ConsumeSpecialItem(_flying);
                _flightAt = GameObject.World.Time.TimeSinceLevelLoad;
                return;
            }
        }

        GameObject.World.Log.Error("no shelf had a free front point for the event item");
    }
}
