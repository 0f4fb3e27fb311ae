/*
 * Checks the animations that carry a collected special item to its target, first as single
 * flights, spins and scales on a bare board world, then through the shelf and animator of a full
 * scene. The single animations run at 64 frames a second so that positions can be worked out for
 * an exact frame. The scene tests also cover the collected and arrived signals, the trail
 * particles and the target found through the camera.
 */
using System.Numerics;
using Application.GameModes.GoodsSort;
using Application.Signals;
using Selk.Platform.Maths;
using Selk.Platform.UI;
using ServerData.Items;

namespace Game.Tests.GoodsSort.Boosters;

public sealed class CollectibleFlightTests
{
    /// <summary>
    /// A power of two keeps frame times exact in floating point: an eighth of a second is 8 frames
    /// and 0.75 s is 48.
    /// </summary>
    private const float Frame = 1f / 64f;

    private static (GoodsSortBoardWorld World, CGoodsSortItem Item) FlightWorld(Vector3 start)
    {
        var world = new GoodsSortBoardWorld(Frame);
        // Continuations of awaited frames are posted to the loop's context, so they run when the
        // test pumps and not on another thread.
        SynchronizationContext.SetSynchronizationContext(world.Pump.Loop.Context);
        var item = world.Item();
        item.SetPosition(start);

        // A flight starts inside a frame, with that frame's time known.
        world.Pump.Step();
        return (world, item);
    }

    /// <summary>A board whose first shelf shows an event item in its last front slot.</summary>
    private static (BoosterScene Scene, IGoodsSortItem Item) SceneWithEventItem()
    {
        // None leaves the third front slot free, the only one where the event item can go.
        var scene = new BoosterScene(GoodsSortBoardScene.LevelOf([EGoodsSortItemId._1, EGoodsSortItemId._2, EGoodsSortItemId.None, EGoodsSortItemId._3, EGoodsSortItemId._1, EGoodsSortItemId._2]));
        var shelf = scene.Board.Shelf(0);
        // Asserting here stops a test at the setup if the item found no slot, before a missing
        // item confuses later checks.
        Assert.True(shelf.TrySpawnBoosterItem(EGoodsSortItemId.InfinityEventItem));
        scene.Board.Pump.Step();
        return (scene, shelf.FrontItemPoints[2].Item!);
    }

    private static void Steps(GoodsSortBoardWorld world, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Pump.Step();
        }
    }

    [Fact]
    public void The_two_phase_flight_dips_and_comes_forward_in_an_eighth_of_a_second_then_swings_left_to_its_depth()
    {
        var start = new Vector3(3f, 1f, 0f);
        // Start and target share X, so any sideways movement comes from the swing. The target's Z
        // of 5 is replaced by the flight's depth of -2.
        var target = new Vector3(3f, 301f, 5f);
        var (world, item) = FlightWorld(start);
        var fly = new CFlyToTargetAnimation(world.Pump.Loop.Time, world.Pump.Loop.Tasks);

        var flight = fly.FlyToTarget(item, 0.75f, target, null, -2f, CancellationToken.None);
        Steps(world, 4);
        // Four of the first phase's 8 frames give half of its offset (0, -0.2, -2).
        AssertNear(start + new Vector3(0f, -0.1f, -1f), item.Position);
        Steps(world, 3);
        var phaseTwoStart = item.Position;
        AssertNear(start + (7f / 8f * new Vector3(0f, -0.2f, -2f)), phaseTwoStart);
        Steps(world, 1);
        // The eighth frame ends the first phase without moving the item, so the second phase
        // starts from 7/8 of the dip and not from its full depth.
        AssertNear(phaseTwoStart, item.Position);
        Steps(world, 20);
        // The swing grows with the vertical distance as a share of the screen height, clamped to
        // 1. Halfway through, the item is between 2.5 and 5 units to the left.
        var s = Math.Clamp(MathF.Abs(phaseTwoStart.Y - target.Y) / UiSystem.For(world.World).ScreenSize.Y, 0f, 1f);
        Assert.Equal(phaseTwoStart.X - (2.5f + (2.5f * s)), item.Position.X, 3);
        // The frames add up to 8 + 20 + 19 = 47, one short of 0.75 s, and the next one completes
        // the flight.
        Steps(world, 19);
        Assert.False(flight.IsCompleted);
        Steps(world, 1);

        Assert.True(flight.IsCompletedSuccessfully);
        Assert.Equal(-2f, item.Position.Z, 1);
        // The item ends close to the target but not exactly on it, so code that needs the exact
        // spot must set it.
        Assert.InRange(Vector3.Distance(item.Position, new Vector3(target.X, target.Y, -2f)), 0.01f, 20f);
    }

    [Fact]
    public void The_straight_flight_has_no_dip_and_ends_on_a_line_to_the_target()
    {
        var start = new Vector3(0f, 0f, 0f);
        var (world, item) = FlightWorld(start);
        var fly = new CSimpleFlyToTargetAnimation(world.Pump.Loop.Time, world.Pump.Loop.Tasks);

        _ = fly.FlyToTarget(item, 0.75f, new Vector3(4f, 8f, 0f), null, -4f, CancellationToken.None);
        Steps(world, 4);
        // Half of the first phase brings the item to half its depth, with Y still 0 because this
        // flight has no dip.
        AssertNear(new Vector3(0f, 0f, -2f), item.Position);
        Steps(world, 4 + 20);

        // After 28 frames, 20 of the second phase's 40 are done. The item is halfway from (0, 0,
        // -3.5) to (4, 8, -4), at (2, 4, -3.75).
        AssertNear(Vector3.Lerp(7f / 8f * new Vector3(0f, 0f, -4f), new Vector3(4f, 8f, -4f), 0.5f), item.Position);
    }

    [Fact]
    public void The_spin_starts_from_zero_at_five_turns_a_second_and_the_scale_ends_on_its_target()
    {
        var (world, item) = FlightWorld(Vector3.Zero);
        // A starting turn of 90 degrees shows whether the spin adds to the old rotation or
        // replaces it.
        item.GameObject.Transform.Rotation = Rotations.Euler(0f, 90f, 0f);
        var spin = new CRotateAroundYAxisAnimation(world.Pump.Loop.Time, world.Pump.Loop.Tasks);
        var scale = new CScaleAnimation(world.Pump.Loop.Time, world.Pump.Loop.Tasks);

        var spinning = spin.Rotate(item, 0.5f, 5f, CancellationToken.None);
        // Five turns a second are 1800 degrees, and 1800 / 64 = 28.125 for one frame. The first
        // turn is applied inside the call, before another frame is pumped.
        Assert.Equal(28.125f, Rotations.ToEuler(item.GameObject.Transform.Rotation).Y, 2);
        var scaling = scale.Scale(item, 0.1f, new Vector3(0.3f), CancellationToken.None);
        Steps(world, 3);
        // A scale time of 0.1 s is 6.4 frames, so 3 frames give 3 / 6.4 of the way from 1 to 0.3,
        // about 0.67.
        AssertNear(Vector3.Lerp(Vector3.One, new Vector3(0.3f), 3f / 6.4f), item.GameObject.Transform.LocalScale);
        Steps(world, 40);

        Assert.True(spinning.IsCompletedSuccessfully && scaling.IsCompletedSuccessfully);
        // Exact equality holds although 6.4 is not a whole number of frames, because the scale is
        // set to its target at the end.
        Assert.Equal(new Vector3(0.3f), item.GameObject.Transform.LocalScale);
    }

    [Fact]
    public void A_collected_event_item_is_counted_at_once_flies_with_a_trail_pops_to_nothing_and_then_arrives()
    {
        var (scene, item) = SceneWithEventItem();
        var shelf = scene.Board.Shelf(0);
        var particles = scene.Resolve<CGoodsSortSpecialParticleProvider>();

        _ = shelf.ConsumeSpecialItem(item);
        // No time has passed since the call, so the item is counted before its flight. State
        // checks are left out of the comparison.
        Assert.Equal(["collected InfinityEventItem"], scene.Outcomes.Where(e => e != "check"));
        var trail = particles.GetComponentsInChildren<CSpecialItemTrailHandler>().Single(t => t.GameObject.ActiveSelf);
        scene.Step(0.4f);
        Assert.Equal(1.6f, item.GameObject.Transform.LocalScale.X, 1);
        Assert.True(trail.GameObject.ActiveSelf);
        // At 0.7 s the item has not arrived; by 0.8 s it has, and its trail is inactive again.
        scene.Step(0.3f);
        Assert.DoesNotContain("arrived InfinityEventItem", scene.Journal);
        scene.Step(0.1f);

        Assert.Contains("arrived InfinityEventItem", scene.Journal);
        Assert.False(trail.GameObject.ActiveSelf);
        Assert.Equal(1, scene.Resolve<CGoodsSortViewModel>().CollectedSpecialItems.Value[EGoodsSortItemId.InfinityEventItem]);
    }

    [Fact]
    public void A_camera_parallel_to_the_board_sends_the_item_to_the_origin_at_its_depth()
    {
        var (scene, item) = SceneWithEventItem();
        var camera = scene.Board.Installer._gameCameraProvider!.Camera;
        // Turned by 90 degrees, the camera looks along the board's plane, so its ray never meets
        // the plane and the target falls back to the origin.
        camera.Transform.Rotation = Rotations.Euler(0f, 90f, 0f);
        Assert.Equal(Vector3.Zero, scene.Resolve<CSpecialItemAnimator>().GetTargetPosition(EGoodsSortItemId.InfinityEventItem));
        var positions = new List<Vector3>();

        _ = scene.Resolve<CSpecialItemAnimator>().AnimateSpecialItem(item, CancellationToken.None);
        for (var i = 0; i < 50; i++)
        {
            scene.Board.Pump.Step();
            positions.Add(item.Position);
        }

        // The sixth position from the end is frame 45 of 50, which is 0.75 s at 60 frames a
        // second, the end of the flight. The flight's own depth of -2 replaces the origin's Z.
        Assert.InRange(Vector3.Distance(positions[^6], new Vector3(0f, 0f, -2f)), 0f, 0.3f);
    }

    [Theory]
    [InlineData(EGoodsSortItemId.PreBoosterClockClock)]
    [InlineData(EGoodsSortItemId.InfinityEventFashionShow)]
    [InlineData(EGoodsSortItemId._7)]
    public void Items_other_than_event_pass_flash_and_clock_items_get_no_animation(EGoodsSortItemId id)
    {
        var scene = new BoosterScene(GoodsSortBoardScene.LevelOf([EGoodsSortItemId._1, EGoodsSortItemId._2, EGoodsSortItemId._3]));

        var animation = scene.Resolve<CSpecialItemAnimatorHandler>().AnimateSpecialItem(new IdOnlyItem(id), CancellationToken.None);

        // The task is complete without a pumped frame, so a caller that awaits it continues at
        // once, and no collected or arrived signal is sent.
        Assert.True(animation.IsCompletedSuccessfully);
        Assert.Empty(scene.Outcomes);
    }

    [Fact]
    public void Trails_handed_out_in_one_level_are_idle_again_and_reused_after_the_next_goods_sort_load()
    {
        var scene = new BoosterScene(GoodsSortBoardScene.LevelOf([EGoodsSortItemId._1, EGoodsSortItemId._2, EGoodsSortItemId._3]));
        var particles = scene.Resolve<CGoodsSortSpecialParticleProvider>();
        var firstLevel = new[] { particles.GetCSpecialItemTrailHandler(), particles.GetCSpecialItemTrailHandler() };
        Assert.NotSame(firstLevel[0], firstLevel[1]);

        // The load signal takes back the trails already handed out; the test never returns them
        // itself.
        scene.Bus.Send(new CGameModeLoadedSignal(scene.Board.Level));
        Assert.All(firstLevel, t => Assert.False(t.GameObject.ActiveSelf));
        var secondLevel = new[] { particles.GetCSpecialItemTrailHandler(), particles.GetCSpecialItemTrailHandler(), particles.GetCSpecialItemTrailHandler() };

        // Sets are compared because the order of reuse does not matter. The third request exceeds
        // the two idle trails and must get a new one.
        Assert.Equal(firstLevel.ToHashSet(), secondLevel.Take(2).ToHashSet());
        Assert.DoesNotContain(secondLevel[2], firstLevel);
    }

    /// <summary>
    /// Compares by distance, since accumulated frame times leave small rounding errors in each
    /// coordinate.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");
}
