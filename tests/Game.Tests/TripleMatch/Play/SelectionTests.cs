/*
 * Checks how touches on the screen become item clicks. Board loads an active level with one goal,
 * puts items in the world and turns their positions into screen points through the game camera.
 * Down, Drag and Up send the touch signals in the order a finger would; the ray caster tracks the
 * item under the finger in CurrentSelectedItem, and a click signal is expected only on release.
 */
using System.Numerics;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Items;
using Application.TripleMatch.Level;
using Application.TripleMatch.States;
using ServerData.Items;
using static Game.Tests.TripleMatch.Spawning.SpawnLevels;

namespace Game.Tests.TripleMatch.Play;

public sealed class SelectionTests
{
    private sealed class Board
    {
        public Board()
        {
            W = new LevelWorld().LoadLevel();
            // Three items are required, which the last test uses up to reach the state where all
            // goals are met.
            var data = Data(goals: [Entry(Goal, 3)]);
            W.Bus.Send(new CGameModeLoadedSignal(data));
            W.Bus.Send(new CGameModeActivatedSignal(data));
            W.Bus.Subscribe<CItemClickedSignal>(s => Clicks.Add(s.SelectableItem));
            Caster = W.Installer!.GetComponentInChildren<CSelectionRayCaster>()!;
        }

        public LevelWorld W { get; }

        public CSelectionRayCaster Caster { get; }

        public List<ISelectableItem> Clicks { get; } = [];

        public ITripleMatchItem Item(Vector3 at, ETripleMatchItem id = Goal)
        {
            var item = W.Installer!._itemsCollection.GetNewItem(id);
            item.SetPosition(at);
            item.SetRotation(Quaternion.Identity);
            item.SetIsKinematic(true);
            item.GetState<CIdleInGameBoardState>().Start();
            // One frame runs with the item in place before a test casts at it.
            W.Pump.Step();
            return item;
        }

        public Vector2 Screen(Vector3 world)
        {
            var p = W.Installer!._gameCameraProvider.Camera.WorldToScreenPoint(world);
            return new Vector2(p.X, p.Y);
        }

        public void Down(Vector2 at) => W.Bus.Send(new CTouchInputStartSignal(at, 0));

        public void Drag(Vector2 at) => W.Bus.Send(new CDragUpdateSignal(at, 0, Vector2.Zero, Vector2.Zero));

        /// <summary>
        /// The release carries a zero position, so the clicked item has to come from the last touch
        /// or drag and not from this signal.
        /// </summary>
        public void Up() => W.Bus.Send(new CTouchInputEndSignal(Vector2.Zero, 0, Vector2.Zero));
    }

    [Fact]
    public void A_finger_dragged_from_one_item_onto_another_clicks_the_second_and_onto_the_floor_clicks_nothing()
    {
        var t = new Board();
        var a = t.Item(new Vector3(-3f, 0.5f, 0f));
        var b = t.Item(new Vector3(3f, 0.5f, 0f));

        t.Down(t.Screen(a.Position));
        Assert.Same(a, t.Caster.CurrentSelectedItem);
        t.Drag(t.Screen(b.Position));
        t.Up();
        Assert.Equal([(ISelectableItem)b], t.Clicks);
        Assert.Null(t.Caster.CurrentSelectedItem);

        t.Down(t.Screen(a.Position));
        // The point lies on the floor away from both items, so the drag drops the selection of the
        // first and the release adds no second click.
        t.Drag(t.Screen(new Vector3(0f, 0f, 6f)));
        t.Up();
        Assert.Single(t.Clicks);
    }

    [Fact]
    public void A_spot_beside_an_item_that_only_the_wider_cast_touches_still_selects_it()
    {
        var t = new Board();
        var a = t.Item(new Vector3(0f, 0.5f, 0f));
        // The right edge of the visible mesh gives a spot 0.05 units outside the item, close
        // enough for the wider cast alone.
        var edge = a.GameObject.GetComponentInChildren<Selk.Platform.Rendering.MeshRenderer>()!.Bounds.Max.X;
        var beside = t.Screen(new Vector3(edge + 0.05f, 0.5f, 0f));
        var ray = t.W.Installer!._gameCameraProvider.Camera.ScreenPointToRay(new Vector3(beside, 0f));
        // Zero hits from the plain ray prove that it misses the item, so the selection below can
        // come only from the wider cast.
        Assert.Equal(0, Selk.Platform.Physics.Physics.RaycastNonAlloc(ray, new Selk.Platform.Physics.RaycastHit[10], 100f, Application.Objects.CObjectLayerMask.SelectableItems));
        t.Down(beside);
        Assert.Same(a, t.Caster.CurrentSelectedItem);

        t.Up();
        // At 0.6 units from the edge even the wider cast must miss, which limits how generous it
        // may be.
        t.Down(t.Screen(new Vector3(edge + 0.6f, 0.5f, 0f)));
        Assert.Null(t.Caster.CurrentSelectedItem);
    }

    [Fact]
    public void Once_the_goals_are_all_found_touches_select_nothing()
    {
        var t = new Board();
        var a = t.Item(new Vector3(0f, 0.5f, 0f));
        var goals = t.W.Scene.Resolve<CGoalItems>();
        for (var i = 0; i < 3; i++)
        {
            // Three decreases bring the goal of three to zero, after which even a direct touch on
            // the item is ignored.
            goals.DecreaseRequiredItemsCount(Goal);
        }

        t.Down(t.Screen(a.Position));
        t.Up();
        Assert.Null(t.Caster.CurrentSelectedItem);
        Assert.Empty(t.Clicks);
    }
}
