using System.Numerics;
using Application.GameModeData;
using Application.GameModes.GoodsSort;
using Application.Input;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// Loads the goods-sort scene with the generated level, puts the touch surface over it and a board under each
/// shelf, then moves the scripted mouse through the plan's drags by frames: the preparing drags from
/// <see cref="GoodsScene.DragStartFrame"/>, the one that makes the triple from <see cref="GoodsScene.FinalDragFrame"/>;
/// the merge is held (time scale 0) from <see cref="GoodsScene.HoldAt"/> s after the release until
/// <see cref="GoodsScene.ResumeFrame"/>.
/// </summary>
internal sealed class GoodsSceneDriver : Behaviour
{
    private CGoodsSortGameModeData _data = null!;
    private bool _scripted;
    private bool _throughStart;
    private GoodsSortShowcaseHost? _host;
    private ScriptedMouseEventSystem? _mouse;
    private CGoodsSortInstaller? _installer;
    private GoodsScenePlan? _plan;
    private IReadOnlyList<IVirtualShelf> _shelves = [];
    private double _releasedAt = -1;
    private int _frame;

    /// <summary>The level scene's installer, once it is loaded and its board built.</summary>
    public CGoodsSortInstaller? Installer => _installer;

    /// <summary>
    /// Builds and starts loading the looks bundle and sets up the project's bindings for <paramref name="data"/>; the
    /// mouse follows the plan when <paramref name="scripted"/>; with <paramref name="throughStart"/> the level is also
    /// announced as loaded before its activation and shows its countdown.
    /// </summary>
    public void Begin(ClientSceneContext context, CGoodsSortGameModeData data, bool scripted, bool throughStart = false)
    {
        _data = data;
        _scripted = scripted;
        _throughStart = throughStart;
        _mouse = new GameObject("EventSystem").AddComponent<ScriptedMouseEventSystem>();
        _host = new GoodsSortShowcaseHost(context, "goods", new ShelfShowcaseLevel(_data), _mouse);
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

        if (!_scripted)
        {
            return;
        }

        if (_frame == GoodsScene.DragStartFrame && _plan is null)
        {
            GameObject.World.Log.Error($"the goods board was not ready to play by frame {GoodsScene.DragStartFrame}");
        }

        if (_plan is not null)
        {
            Script(_plan);
        }

        var time = GameObject.World.Time;
        if (_frame == GoodsScene.ReleaseFrame)
        {
            _releasedAt = time.TimeSinceLevelLoad;
        }

        if (_releasedAt >= 0 && _frame < GoodsScene.ResumeFrame && time.TimeSinceLevelLoad - _releasedAt >= GoodsScene.HoldAt)
        {
            time.TimeScale = 0f;
        }

        if (_frame == GoodsScene.ResumeFrame)
        {
            time.TimeScale = 1f;
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => _host?.Delete();

    private void Show(CGoodsSortInstaller installer)
    {
        installer._gameCameraProvider!.Camera.BackgroundColor = GoodsScene.Backdrop;
        var container = installer.GameObject.GetComponent<SceneContext>()!.Container;
        var bus = container.Resolve<IEventBus>();

        // The game's touch surface over the whole window turns the mouse into the level's drag signals.
        var canvas = SceneUi.Canvas("Touch", 0);
        canvas.GameObject.AddComponent<CGraphicRaycaster>().LockSource = _mouse;
        var touch = CTouchInput.CreateFullSizeSurface(canvas);
        touch.Inject(bus, _mouse!);
        touch.Construct();
        touch.Initialize();

        if (_throughStart)
        {
            // As the game loader does: the level is loaded, then activated; its start-up queue runs from there.
            AddCountdown(bus);
            bus.Send(new CGameModeLoadedSignal(_data));
        }

        // The same deal of rows to shelves as the scene's models.
        Selk.Platform.Maths.SharedRandom.SetSeed(GoodsScene.DealSeed);
        bus.Send(new CGameModeActivatedSignal(_data));
        var board = container.Resolve<CActiveShelves>();
        _shelves = [.. board.Shelves];
        LayBoards(board.SpawnedShelves);

        _plan = _scripted ? GoodsScenePlan.Make(_shelves) : null;
        if (_plan is null && _scripted)
        {
            GameObject.World.Log.Error($"level {GoodsScene.Level} has no front row the goods scene can make a triple of");
        }
    }

    /// <summary>Puts a wooden board under the front and back rows of each shelf, moving with it.</summary>
    internal static void LayBoards(IEnumerable<IGoodSortShelf> shelves)
    {
        var lit = Shader.Find("ZelkorGames/SimpleLit");
        foreach (var shelf in shelves)
        {
            var at = shelf.Transform.Position;
            var width = shelf.ItemPointsCount + 0.3f;
            Board(shelf.Transform, "Front Board", at + new Vector3(0f, -0.06f, 0.1f), new Vector3(width, 0.12f, 1.1f), lit);
            Board(shelf.Transform, "Back Board", at + new Vector3(0f, CCommonShelfTemplate.BackRowRise - 0.06f, CCommonShelfTemplate.BackRowDepth), new Vector3(width, 0.12f, 1.1f), lit);
        }
    }

    /// <summary>The level's countdown on a panel at the top, bound to the level's view model at the activation.</summary>
    private static void AddCountdown(IEventBus bus)
    {
        var place = SceneUi.Placed(SceneUi.Canvas("Countdown", 5), "Countdown", GoodsScene.CountdownRect);
        SceneUi.Image(place, GoodsScene.CountdownPanel);
        var countdown = place.GameObject.AddComponent<UI.GoodsSort.CCountdown>();
        var text = SceneUi.Text(SceneUi.Stretched(place, "Time"), 64f, Selk.Platform.Maths.Color.White);
        text.Construct();
        countdown._text = text;
        countdown.Inject(bus);
        countdown.Initialize();
    }

    private static void Board(Transform shelf, string name, Vector3 position, Vector3 size, Shader shader) =>
        ScenePrimitives.Spawn(name, PrimitiveShape.Cube, position, size, shader, GoodsScene.Wood).Transform.SetParent(shelf, true);

    private void Script(GoodsScenePlan plan)
    {
        var last = plan.Drags.Count - 1;
        for (var k = 0; k <= last; k++)
        {
            var start = k == last ? GoodsScene.FinalDragFrame : GoodsScene.DragStartFrame + (k * GoodsScene.DragPeriod);
            var step = _frame - start;
            if (step < 0 || step > GoodsScene.MoveFrames + 1)
            {
                continue;
            }

            var drag = plan.Drags[k];
            var from = ScreenOf(GoodsScenePlan.PointPosition(_shelves[drag.FromShelf], drag.FromSlot, true));
            var to = ScreenOf(GoodsScenePlan.PointPosition(_shelves[drag.ToShelf], drag.ToSlot, true));
            _mouse!.Position = Vector2.Lerp(from, to, Math.Min(step, GoodsScene.MoveFrames) / (float)GoodsScene.MoveFrames);
            _mouse.Held = step <= GoodsScene.MoveFrames;
        }
    }

    private Vector2 ScreenOf(Vector3 point)
    {
        var screen = _installer!._gameCameraProvider!.Camera.WorldToScreenPoint(point + new Vector3(0f, 0.5f, 0f));
        return new Vector2(screen.X, screen.Y);
    }
}
