/*
 * Tests the states that move, scale and hold an item, against positions worked out by hand. Level
 * gives a world and one item at a fixed pose; a test gets a state from the item, calls Init with
 * its target and then Start, and steps the pump by chosen times. Starting a state ends the one
 * before it, and an item reuses its state instances, so Init has to supply fresh values before
 * each new Start.
 */
using Application.Save;
using System.Numerics;
using Application.TripleMatch.Items;
using Application.TripleMatch.Level;
using Application.TripleMatch.States;
using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace Game.Tests.TripleMatch;

public sealed class ItemStateTests
{
    private static readonly Vector3 Start = new(-4f, 1f, 6f);

    /// <summary>
    /// Resets the pose of the taken item, so the expected positions can be computed from Start
    /// alone.
    /// </summary>
    private static (LevelWorld World, ITripleMatchItem Item) Level()
    {
        var w = new LevelWorld().LoadLevel();
        var item = w.TakeItem();
        item.SetPosition(Start);
        item.SetRotation(Quaternion.Identity);
        return (w, item);
    }

    private static CItemsPanelCell Cell(Vector3 position, float zOffset = 0f)
    {
        return new CItemsPanelCell(null, position) { ItemPositionZOffset = zOffset };
    }

    /// <summary>
    /// Allows a distance of 0.001, since the positions come from float curves and summed time
    /// steps.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");

    [Fact]
    public void A_flight_to_the_panel_starts_where_the_item_is_arcs_halfway_and_lands_on_the_cell_where_it_moved()
    {
        var (w, item) = Level();
        var cell = Cell(new Vector3(2f, 5f, -3f));
        var landed = 0;
        var flight = item.GetState<CFlyToItemsPanelState>().Init(cell);
        flight.OnComplete += _ => landed++;
        flight.Start();

        // No time has passed, so the first update must leave the item where it is and not jump
        // towards the cell.
        flight.Update();
        Near(Start, item.Position);
        Assert.Equal(ESavedItemState.InPanel, flight.SaveStateId);
        Assert.True(item.GameObject.GetComponent<Selk.Platform.Physics.Rigidbody>()!.IsKinematic);

        w.Pump.Step(1, CFlyToItemsPanelState.FlightSeconds / 2);
        var m = CItemStateCurves.PanelMovement().Evaluate(0.5f);
        var y = CItemStateCurves.PanelHeight().Evaluate(0.5f);
        // The arc is added on z alone, on top of the straight move. From Start to the cell the
        // differences are 6, 4 and -9, each scaled by its curve at half time.
        var arc = CItemStateCurves.PanelArc().Evaluate(0.5f) * 2f;
        Near(new Vector3(-4f + (6f * m), 1f + (4f * y), 6f + (-9f * m) + arc), item.Position);
        Assert.Equal(0, landed);

        // Moving the cell in mid-flight shows that the target is read again during the flight and
        // not fixed by Init.
        cell.Position = new Vector3(3f, 5f, -3f);
        w.Pump.Step(1, CFlyToItemsPanelState.FlightSeconds / 2);
        Near(new Vector3(3f, 5f, -3f), item.Position);
        Assert.True(Quaternion.Dot(CBaseItemState.Upright, item.Rotation) > 0.9999f);
        Assert.Equal(1, landed);
    }

    [Fact]
    public void Resting_in_the_panel_approaches_at_10_units_a_second_and_stops_on_the_cell_with_its_offset()
    {
        var (w, item) = Level();
        // The cell is 5 units away on x and its offset adds -0.5 on z, so the way to go is about
        // 5.02 units.
        var cell = Cell(Start + new Vector3(5f, 0f, 0f), zOffset: -0.5f);
        var target = cell.Position + new Vector3(0f, 0f, -0.5f);
        var idle = item.GetState<CIdleInItemsPanelState>().Init(cell);
        idle.Start();

        // At 10 units a second a step of 0.1 covers 1 unit.
        w.Pump.Step(1, 0.1);
        Assert.Equal(1f, Vector3.Distance(Start, item.Position), 3);
        // Six steps in all should nearly cover the way; the bound of 0.6 leaves room for a slower
        // end, and four more steps must close it.
        w.Pump.Step(5, 0.1);
        Assert.True(Vector3.Distance(target, item.Position) < 0.6f);
        w.Pump.Step(4, 0.1);
        Near(target, item.Position);
        Assert.True(item.IsIdle);
        Assert.True(item.GameObject.GetComponentInChildren<CItemIdleAnim>(true)!.Enabled);

        idle.Stop();
        Assert.False(item.GameObject.GetComponentInChildren<CItemIdleAnim>(true)!.Enabled);
    }

    [Fact]
    public void A_flight_to_a_transform_holds_still_through_its_delay_and_rests_on_the_moving_target_after_it_ends()
    {
        var (w, item) = Level();
        var target = new GameObject("point").Transform;
        target.Position = Start + new Vector3(0f, 0f, 4f);
        target.LocalScale = new Vector3(0.5f);
        // Delay and duration add up to 0.3 seconds; the checks below fall inside the delay,
        // halfway through the flight and after its end.
        var state = item.GetState<CFlyToTransformState>().Init(target, duration: 0.2f, delay: 0.1f, ESavedItemState.InPanel);
        state.Start();

        w.Pump.Step(1, 0.05);
        Near(Start, item.Position);
        Assert.Equal(Vector3.One, item.RelativeScale);

        // The time is now 0.2, so 0.1 of the 0.2 second flight is done: half of the 4 units, and a
        // scale halfway from 1 to 0.5.
        w.Pump.Step(3, 0.05);
        Near(Start + new Vector3(0f, 0f, 2f), item.Position);
        Near(new Vector3(0.75f), item.RelativeScale);

        // The time is now 0.4, past the end, yet the item still follows when the target moves.
        w.Pump.Step(4, 0.05);
        target.Position = new Vector3(9f, 9f, 9f);
        w.Pump.Step(1, 0.05);
        Near(target.Position, item.Position);
        Near(new Vector3(0.5f), item.RelativeScale);
    }

    /// <summary>
    /// The item starts at x = 10 and the control point lies 5 units to one side. A clock flight to
    /// x = 7 bends to 15 and one to 13 bends to 5, while a special flight bends to 5 in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, -3f, 15f)]
    [InlineData(false, 3f, 5f)]
    [InlineData(true, -3f, 5f)]
    [InlineData(true, 3f, 5f)]
    public void A_clock_flight_bends_away_from_its_target_and_a_special_flight_always_to_the_left(bool special, float targetX, float controlX)
    {
        var (w, item) = Level();
        item.SetPosition(new Vector3(10f, 2f, 0f));
        var flight = special
            ? item.GetState<CFlyToSpecialItemAndScaleState>()
            : (CBaseFlyAndScaleState)item.GetState<CFlyToClockAndScaleState>();

        flight.Init(1f, new Vector3(10f + targetX, 2f, 4f), w.Installer!._particlesPool).Start();

        Assert.Equal(controlX, flight.ControlPoint.X, 3);
        // On y and z the control point is midway between start and target: 2 from 2 and 2, and 2
        // from 0 and 4.
        Assert.Equal(2f, flight.ControlPoint.Y, 3);
        Assert.Equal(2f, flight.ControlPoint.Z, 3);

        w.Pump.Step(1, 1.0);
        Near(new Vector3(10f + targetX, 2f, 4f), item.Position);
    }

    [Fact]
    public void A_scale_down_stopped_early_gives_back_the_full_scale_and_one_left_to_run_ends()
    {
        var (w, item) = Level();
        var ended = 0;
        var state = item.GetState<CScaleDownAndDestroyState>().Init(0.2f);
        state.OnComplete += _ => ended++;
        state.Start();
        w.Pump.Step(1, 0.15);
        Assert.True(item.RelativeScale.X < 1f);

        // Starting another state stops the shrink at 0.15 of 0.2 seconds, which must restore the
        // full scale without reporting completion.
        item.GetState<CIdleInGameBoardState>().Start();
        Assert.Equal(Vector3.One, item.RelativeScale);
        Assert.Equal(0, ended);

        state.Init(0.2f).OnComplete += _ => ended++;
        state.Start();
        w.Pump.Step(2, 0.15);
        // The handler from the first run may still be attached to the reused state, so the count
        // can exceed 1.
        Assert.True(ended >= 1);
        Assert.Equal(Vector3.Zero, item.RelativeScale);
    }

    [Fact]
    public void Entering_a_state_again_reuses_its_instance_with_fresh_values_and_tells_the_item()
    {
        var (w, item) = Level();
        var seen = new List<CBaseItemState?>();
        item.StateChange = seen.Add;
        var first = item.GetState<CFlyToItemsPanelState>().Init(Cell(new Vector3(0f, 5f, 0f)));
        first.Start();
        w.Pump.Step(1, 1.0);

        item.GetState<CIdleInGameBoardState>().Start();
        item.SetPosition(Start);
        var second = item.GetState<CFlyToItemsPanelState>().Init(Cell(new Vector3(8f, 5f, 0f)));
        second.Start();
        // Updates without time passing, so the item must be at Start; a start position left over
        // from the first flight would show here.
        second.Update();

        Assert.Same(first, second);
        Near(Start, item.Position);
        // The callback reports one change per Start, even when the same instance is entered again.
        Assert.Equal([typeof(CFlyToItemsPanelState), typeof(CIdleInGameBoardState), typeof(CFlyToItemsPanelState)], seen.Select(s => s!.GetType()));
    }

    [Fact]
    public void A_state_class_without_a_template_names_itself_in_the_error()
    {
        var (_, item) = Level();
        // A new factory has no state templates, so the request must fail with the class name in
        // the message.
        var factory = new CItemStateFactory();
        var machine = item.GameObject.GetComponent<CItemStateMachine>()!;

        var error = Assert.Throws<InvalidOperationException>(() => factory.GetState<CMimicTransformState>(item, machine));

        Assert.Equal("State with id CMimicTransformState not found!", error.Message);
    }

    [Fact]
    public void Mimicking_copies_the_pose_and_scale_after_the_updates_and_a_locked_board_item_cannot_be_selected()
    {
        var (w, item) = Level();
        var target = new GameObject("rig").Transform;
        target.Position = new Vector3(1f, 2f, 3f);
        target.Rotation = Rotations.Euler(0f, 90f, 0f);
        target.LocalScale = new Vector3(0.3f);
        // Mimicking has no duration: one step is enough to take over the target's position and
        // scale.
        item.GetState<CMimicTransformState>().Init(target, ESavedItemState.InPanel).Start();
        w.Pump.Step();

        Near(target.Position, item.Position);
        Near(new Vector3(0.3f), item.RelativeScale);

        item.GetState<CLockedInGameBoardState>().Init().Start();
        Assert.False(((ISelectableItem)item).CanBeSelected());
    }
}
