using Application.GameModeData;
using Application.GameModes.GoodsSort;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.GoodsSort.Shelves;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// Loads the goods-sort scene with the special shelves' level, lays boards under the shelves once the conveyor has
/// placed its rows, and from <see cref="ShelfKindsScene.FirstMoveFrame"/> plays the goods plan's moves on the
/// open common shelves, one every <see cref="ShelfKindsScene.MovePeriod"/> frames, until its triple merges.
/// </summary>
internal sealed class ShelfKindsSceneDriver : Behaviour
{
    private CGoodsSortGameModeData _data = null!;
    private GoodsSortShowcaseHost? _host;
    private CGoodsSortInstaller? _installer;
    private CActiveShelves? _board;
    private List<IGoodSortShelf> _open = [];
    private GoodsScenePlan? _plan;
    private int _frame;
    private int _builtAt = -1;

    /// <summary>The level scene's installer, once it is loaded and its board built.</summary>
    public CGoodsSortInstaller? Installer => _installer;

    /// <summary>Starts loading the looks bundle and sets up the project's bindings for <paramref name="data"/>.</summary>
    public void Begin(ClientSceneContext context, CGoodsSortGameModeData data)
    {
        _data = data;
        var events = new GameObject("EventSystem").AddComponent<ScriptedMouseEventSystem>();
        _host = new GoodsSortShowcaseHost(context, "specials", new ShelfShowcaseLevel(_data), events);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        _frame++;
        if (_installer is null && _host?.Poll(_data.ItemVisuals) is { } installer)
        {
            _installer = installer;
            Build(installer);
        }

        if (_builtAt >= 0 && _frame == _builtAt + 2)
        {
            GoodsSceneDriver.LayBoards(_board!.SpawnedShelves);
        }

        if (_frame == ShelfKindsScene.FirstMoveFrame && _plan is null)
        {
            GameObject.World.Log.Error($"the special shelves' board was not ready to play by frame {ShelfKindsScene.FirstMoveFrame}");
        }

        var move = (_frame - ShelfKindsScene.FirstMoveFrame) / ShelfKindsScene.MovePeriod;
        if (_plan is not null && _frame >= ShelfKindsScene.FirstMoveFrame && (_frame - ShelfKindsScene.FirstMoveFrame) % ShelfKindsScene.MovePeriod == 0 && move < _plan.Drags.Count)
        {
            var drag = _plan.Drags[move];
            var source = ((CCommonShelf)_open[drag.FromShelf]).FrontItemPoints[drag.FromSlot];
            var target = ((CCommonShelf)_open[drag.ToShelf]).FrontItemPoints[drag.ToSlot];
            source.OnDragEnd(target, target.Transform.Position);
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => _host?.Delete();

    private void Build(CGoodsSortInstaller installer)
    {
        installer._gameCameraProvider!.Camera.BackgroundColor = GoodsScene.Backdrop;
        var container = installer.GameObject.GetComponent<SceneContext>()!.Container;
        var bus = container.Resolve<IEventBus>();
        Selk.Platform.Maths.SharedRandom.SetSeed(GoodsScene.DealSeed);
        bus.Send(new CGameModeActivatedSignal(_data));
        _board = container.Resolve<CActiveShelves>();
        _builtAt = _frame;

        // The plan's moves stay on the open common shelves outside the conveyor and the stack.
        var rows = _board.CompositeShelves.SelectMany(c => c.Shelves).ToHashSet();
        _open = [.. _board.SpawnedShelves.Where(s => s is CCommonShelf { IsLocked: false } && !rows.Contains(s.VirtualShelf))];
        _plan = GoodsScenePlan.Make([.. _open.Select(s => s.VirtualShelf)]);
        if (_plan is null)
        {
            GameObject.World.Log.Error($"level {ShelfKindsScene.Level} has no open front row the scene can make a triple of");
        }
    }
}
