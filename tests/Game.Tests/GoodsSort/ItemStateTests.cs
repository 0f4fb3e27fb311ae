/*
 * Checks the motion of a goods-sort item in its drag, fly-back and idle states, frame by frame.
 * OnPoint builds a world with a chosen frame length and an idle item on a point at Origin; a test
 * then enters a state through the state handler, steps the pump and compares positions. The
 * expected numbers rest on CItemMotion, where a frame covers fifty times its seconds of the
 * remaining way, capped at the whole. A frame of 1/60 s thus covers 0.8333 of it, and one of 0.02
 * s all of it.
 */
using System.Numerics;
using Application.GameModes.GoodsSort;

namespace Game.Tests.GoodsSort;

public sealed class ItemStateTests
{
    private static readonly Vector3 Origin = new(1f, 2f, 0f);

    /// <summary>
    /// Positions come from float steps, so they are compared by a distance under 0.0001. Where a
    /// state must land exactly, the tests use Assert.Equal instead.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    private static (GoodsSortBoardWorld World, CGoodsSortItem Item, CItemPoint Point) OnPoint(float frameSeconds)
    {
        var world = new GoodsSortBoardWorld(frameSeconds);
        var point = world.Point("point", Origin);
        var item = world.Item();
        point.SetItem(item);
        item.WarpToOrigin();
        item.StateHandler.SetIdle();
        return (world, item, point);
    }

    /// <summary>
    /// For example, 1/60 s times 50 is 0.8333, while 0.5 s would give 25 and is capped at 1, so a
    /// long frame cannot overshoot the target. A frame of no length moves nothing.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 1f)]
    [InlineData(1f / 60f, 0.8333333f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0f, 0f)]
    public void A_frame_covers_fifty_times_its_time_of_the_way_at_most_all(float deltaTime, float share)
    {
        Assert.Equal(share, CItemMotion.Share(deltaTime), 5);
        Near(new Vector3(share * 10f, 0f, 0f), CItemMotion.Step(Vector3.Zero, new Vector3(10f, 0f, 0f), deltaTime));
    }

    [Fact]
    public void A_drag_places_the_base_at_the_first_target_then_glides_the_centre_under_the_finger()
    {
        var (world, item, _) = OnPoint(1f / 60f);
        var finger = new Vector3(4f, 3f, -1f);

        // Entering the drag warps the item's base to the finger without waiting for a frame.
        item.StateHandler.SetDrag(finger);
        Near(finger, item.Position);

        world.Pump.Step();
        // The drag aims half a unit below the finger, so that the item's centre lies under it. One
        // frame covers 0.8333 of that 0.5, about 0.417 down.
        Near(finger + new Vector3(0f, -0.5f * 0.8333333f, 0f), item.Position);

        // While the drag lasts, a new target moves nothing until the next frame. The frame of 0.02
        // s then covers the whole way and lands half a unit below the new finger position.
        item.StateHandler.SetDrag(finger + Vector3.UnitX);
        Near(finger + new Vector3(0f, -0.5f * 0.8333333f, 0f), item.Position);
        world.Pump.Step(1, 0.02);
        Near(finger + new Vector3(1f, -0.5f, 0f), item.Position);

        // Idle in between: the next drag warps again instead of gliding.
        item.StateHandler.SetIdle();
        item.StateHandler.SetDrag(Origin);
        Near(Origin, item.Position);
    }

    [Fact]
    public void Flying_back_from_the_front_point_skips_the_front_phase()
    {
        var (world, item, _) = OnPoint(1f / 60f);
        // The item starts right at the front point, 2 units before the origin, so the first frame
        // already heads home and leaves a sixth of the way, about 0.333.
        item.SetPosition(Origin + CItemStateFlyBackToOrigin.TargetOffset);

        item.StateHandler.SetFlyToOrigin();
        world.Pump.Step();

        Near(Origin + new Vector3(0f, 0f, -2f * (1f - 0.8333333f)), item.Position);
        // Three more frames shrink 0.333 to about 0.0015. The flight counts that as arrived, sets
        // the exact origin and turns idle.
        world.Pump.Step(3);
        Assert.IsType<CItemStateIdle>(item.StateHandler.CurrentState);
        Assert.Equal(Origin, item.Position);
    }

    [Fact]
    public void Flying_back_from_near_the_origin_first_steps_out_towards_the_front_point()
    {
        var (world, item, _) = OnPoint(1f / 60f);
        // At 0.05 before the origin the item is not yet at the front point, so it first moves away
        // from home: one frame takes Z from -0.05 to about -1.675.
        var start = Origin + new Vector3(0f, 0f, -0.05f);
        item.SetPosition(start);

        item.StateHandler.SetFlyToOrigin();
        world.Pump.Step();

        Near(start + ((Origin + CItemStateFlyBackToOrigin.TargetOffset - start) * 0.8333333f), item.Position);
        Assert.IsType<CItemStateFlyBackToOrigin>(item.StateHandler.CurrentState);
        world.Pump.StepUntil(() => item.StateHandler.CurrentState is CItemStateIdle, 20);
        Assert.Equal(Origin, item.Position);
    }

    [Fact]
    public void A_flight_follows_a_new_point_and_restarts_from_the_front_phase_when_entered_again()
    {
        // With 0.02 s a frame finishes whichever leg it is on, so the positions below are the ends
        // of the legs.
        var (world, item, _) = OnPoint(0.02f);
        var other = world.Point("other", new Vector3(-3f, 0f, 0f));
        item.SetPosition(new Vector3(5f, 5f, -1f));

        item.StateHandler.SetFlyToOrigin();
        world.Pump.Step();
        Near(Origin + CItemStateFlyBackToOrigin.TargetOffset, item.Position);

        // The front phase had not ended, so the item first comes in front of the new point.
        other.SetItem(item);
        world.Pump.Step();
        Near(other.Transform.Position + CItemStateFlyBackToOrigin.TargetOffset, item.Position);
        world.Pump.Step();
        Near(other.Transform.Position, item.Position);
        Assert.IsType<CItemStateIdle>(item.StateHandler.CurrentState);

        item.SetPosition(other.Transform.Position + new Vector3(0f, 0f, -1f));
        item.StateHandler.SetFlyToOrigin();
        // Entering the flight again while it is running starts over at the front phase, so the
        // next frame ends 2 units before the point and not on it.
        item.StateHandler.SetFlyToOrigin();
        world.Pump.Step();
        Near(other.Transform.Position + CItemStateFlyBackToOrigin.TargetOffset, item.Position);
    }
}
