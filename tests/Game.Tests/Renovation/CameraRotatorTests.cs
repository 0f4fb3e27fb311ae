/*
 * Tests CCameraRotator inside a TovarnScene. Drags, locks and mimic points go in as signals on the
 * scene's bus, where a drag is a start, its updates and an end; Step then moves coasting, rubber
 * and smoothing on by a frame. The assertions tell apart TargetRotation, the rotation aimed at,
 * and the orbit root's local rotation, the one shown. Limits, overshoot, dialogues, lockers, mimic
 * points and the side shift of the texture menu are covered in turn.
 */
using System.Numerics;
using Application.GameModeData;
using Application.Renovation;
using Application.Signals;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Game.Tests.Renovation;

public sealed class CameraRotatorTests
{
    /// <summary>
    /// One frame of the scene. Step takes it twice, first as scaled and then as real time.
    /// </summary>
    private const float Dt = TovarnScene.Frame;

    /// <summary>
    /// Sets the centre of the yaw limits before the start rotation. Rig(150, 10, -150) therefore
    /// starts right at the upper limit, since 150 + 60 = 210, which is -150.
    /// </summary>
    private static (TovarnScene Scene, CCameraRotator Rotator) Rig(float centreYaw, float pitch, float yaw)
    {
        var scene = new TovarnScene();
        scene.Rotator._defaultOrbitPoint!.Rotation = Rotations.Euler(0f, centreYaw, 0f);
        scene.Rotator.RotateImmediately(Rotations.Euler(pitch, yaw, 0f));
        return (scene, scene.Rotator);
    }

    /// <summary>
    /// Wraps the angle around zero, so that 210 and -150 compare as equal.
    /// </summary>
    private static float Yaw(Quaternion rotation) => CCameraAngles.AroundZero(Rotations.ToEuler(rotation).Y);

    private static float Pitch(Quaternion rotation) => CCameraAngles.AroundZero(Rotations.ToEuler(rotation).X);

    // The yaw limit is the half-range 60 around the orbit point's yaw c, measured as the shortest turn from c.
    [Theory]
    [InlineData(0f, 0f, 30f, 30f)]
    [InlineData(0f, 50f, 10f, 60f)]
    [InlineData(0f, 50f, 30f, 60f)]
    [InlineData(0f, -50f, -30f, -60f)]
    [InlineData(150f, 170f, 20f, -170f)] // across ±180 inside the limit: the clamp of the wrapped yaw would jump to 90
    [InlineData(150f, -160f, 10f, -150f)] // at the limit 210
    [InlineData(150f, -160f, 30f, -150f)] // across it
    [InlineData(150f, 100f, -20f, 90f)]
    [InlineData(-170f, 170f, -30f, 140f)]
    [InlineData(-170f, -130f, 30f, -110f)]
    [InlineData(-170f, 160f, -60f, 130f)]
    public void Rotate_keeps_the_yaw_within_the_half_range_of_the_orbit_point(float centre, float start, float drag, float expected)
    {
        var (_, rotator) = Rig(centre, 10f, start);

        // With centre 150, start 100 and drag -20 the yaw would be 80, which is 70 from the
        // centre, so it stops at 90. With centre -170, start 160 and drag -60 it would end 90
        // below the centre and stops at -230, which is 130.
        rotator.Rotate(0f, drag);

        Assert.Equal(CCameraAngles.AroundZero(expected), Yaw(rotator.TargetRotation), 2);
        Assert.Equal(10f, Pitch(rotator.TargetRotation), 2);
    }

    [Fact]
    public void The_pitch_stays_within_its_range_under_drags_and_coasting()
    {
        var (scene, rotator) = Rig(0f, 10f, 0f);
        var seen = new List<float>();
        // The drags swing far both ways, so the pitch is driven into both of its limits, and each
        // is followed by 30 frames of coasting.
        foreach (var dy in new[] { 400f, -900f, 250f, -40f })
        {
            scene.Bus.Send(new CDragStartSignal(Vector2.Zero, 0));
            for (var i = 0; i < 5; i++)
            {
                scene.Bus.Send(new CDragUpdateSignal(Vector2.Zero, 0, new Vector2(0f, dy), Vector2.Zero));
                rotator.Step(Dt, Dt);
                seen.Add(Pitch(rotator.TargetRotation));
                seen.Add(Pitch(scene.OrbitRoot.LocalRotation));
            }

            scene.Bus.Send(new CDragEndSignal(Vector2.Zero, Vector2.Zero, 0));
            for (var i = 0; i < 30; i++)
            {
                rotator.Step(Dt, Dt);
                seen.Add(Pitch(rotator.TargetRotation));
            }
        }

        // The extra 0.001 allows for rounding. The two Contains checks prove that 35 and -5 were
        // really reached; without them the range check could pass on drags too weak to test a
        // limit.
        Assert.All(seen, p => Assert.InRange(p, -5.001f, 35.001f));
        Assert.Contains(seen, p => MathF.Abs(p - 35f) < 0.01f);
        Assert.Contains(seen, p => MathF.Abs(p + 5f) < 0.01f);
    }

    /// <summary>
    /// The rows fit 30 * p / (p + 30 / 0.55), with the sign of the power kept: 10 gives 4.648, and
    /// twice the power gives only 8.049.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(10f, 4.648f)]
    [InlineData(20f, 8.049f)]
    [InlineData(-20f, -8.049f)]
    public void The_rubber_angle_grows_towards_30_degrees_with_the_power(float power, float angle) =>
        Assert.Equal(angle, CCameraAngles.RubberAngle(power), 2);

    [Theory]
    [InlineData(0f)]
    [InlineData(2f)]
    public void A_drag_past_the_limit_overshoots_by_the_rubber_angle_and_springs_back_in_real_time(float timeScale)
    {
        // The start yaw is the limit itself, so the whole drag pushes outwards.
        var (scene, rotator) = Rig(150f, 10f, -150f);
        scene.Bus.Send(new CDragStartSignal(Vector2.Zero, 0));
        scene.Bus.Send(new CDragUpdateSignal(Vector2.Zero, 0, new Vector2(300f, 0f), Vector2.Zero));
        rotator.Step(Dt, Dt);

        // The power of 20 turns into 8.049 degrees, as in the table above. The overshoot is kept
        // apart from the target, which stays at the limit.
        Assert.Equal(20f, rotator.RubberDeltaPower.X, 3);
        Assert.Equal(8.049f, rotator.RubberDelta.X, 2);
        Assert.Equal(-150f, Yaw(rotator.TargetRotation), 2);
        // The drag is not ended, so the power holds while the shown yaw settles at -150 + 8.049,
        // about -141.95.
        for (var i = 0; i < 60; i++)
            rotator.Step(Dt, Dt);
        Assert.Equal(-150f + 8.049f, Yaw(scene.OrbitRoot.LocalRotation), 1);

        scene.Bus.Send(new CDragEndSignal(Vector2.Zero, Vector2.Zero, 0));
        // Only the scaled time changes with timeScale. The expected power has no timeScale in it,
        // so the spring must run on real time, even at a scale of 0.
        rotator.Step(Dt * timeScale, Dt);
        Assert.Equal(20f * (1f - (20f * Dt)), rotator.RubberDeltaPower.X, 3);
        for (var i = 0; i < 120; i++)
            rotator.Step(Dt, Dt);
        Assert.Equal(0f, rotator.RubberDeltaPower.X, 3);
        Assert.Equal(-150f, Yaw(scene.OrbitRoot.LocalRotation), 1);
    }

    [Fact]
    public void A_drag_held_well_inside_the_limits_builds_no_rubber_power()
    {
        var (scene, rotator) = Rig(0f, 10f, 0f);
        scene.Bus.Send(new CDragStartSignal(Vector2.Zero, 0));
        scene.Bus.Send(new CDragUpdateSignal(Vector2.Zero, 0, new Vector2(100f, 0f), Vector2.Zero));
        rotator.Step(Dt, Dt);

        Assert.Equal(0f, rotator.RubberDeltaPower.X);
    }

    [Fact]
    public void A_dialogue_during_a_drag_stops_the_drag_but_not_the_coasting_until_it_ends()
    {
        var (scene, rotator) = Rig(0f, 10f, 0f);
        var drag = new CDragUpdateSignal(Vector2.Zero, 0, new Vector2(20f, 0f), Vector2.Zero);
        scene.Bus.Send(new CDragStartSignal(Vector2.Zero, 0));
        scene.Bus.Send(drag);
        // Read without a Step, so it is the drag's own turn: 20 times the sensitivity.
        var afterDrag = Yaw(rotator.TargetRotation);
        Assert.Equal(20f * CCameraRotator.DefaultSensitivity, afterDrag, 3);

        scene.Bus.Send(new CDialogueStartedSignal(ServerData.Configs.Episodes.EDialogueId.None));
        // The same update now leaves the target where it was.
        scene.Bus.Send(drag);
        Assert.Equal(afterDrag, Yaw(rotator.TargetRotation), 3);
        scene.Bus.Send(new CDragEndSignal(Vector2.Zero, Vector2.Zero, 0));
        rotator.Step(Dt, Dt);
        // The step after the drag's end still turns the target, with a movement that has fallen
        // below the drag's 20.
        Assert.True(Yaw(rotator.TargetRotation) > afterDrag, "the coasting goes on under the dialogue");
        Assert.True(rotator.MovementDelta.X < 20f);

        scene.Bus.Send(new CDialogueFinishedSignal(ServerData.Configs.Episodes.EDialogueId.None, 0));
        // Read anew, because the coasting has moved the yaw. No Step follows before the check, so
        // only the new drag counts.
        var before = Yaw(rotator.TargetRotation);
        scene.Bus.Send(new CDragStartSignal(Vector2.Zero, 0));
        scene.Bus.Send(drag);
        Assert.Equal(before + (20f * CCameraRotator.DefaultSensitivity), Yaw(rotator.TargetRotation), 3);
    }

    [Fact]
    public void The_lockers_hold_the_rotation_until_each_is_released()
    {
        var (scene, rotator) = Rig(0f, 10f, 0f);
        var first = new CLockObject("First");
        var second = new CLockObject("Second");

        scene.Bus.Send(new CBlockCameraRotationSignal(first, true));
        scene.Bus.Send(new CBlockCameraRotationSignal(second, true));
        // Each locker holds its own lock: releasing the first leaves the second in force.
        scene.Bus.Send(new CBlockCameraRotationSignal(first, false));
        Assert.True(rotator.IsLocked);
        scene.Bus.Send(new CBlockCameraRotationSignal(second, false));
        Assert.False(rotator.IsLocked);

        // Leaving a level does not lock the rotation; only leaving the renovation does, and
        // entering it again releases it.
        scene.Bus.Send(new CGameModeDeactivatedSignal(new ModeOf(EGameMode.TripleMatch)));
        Assert.False(rotator.IsLocked);
        scene.Bus.Send(new CGameModeDeactivatedSignal(new CTovarnGameModeData()));
        Assert.True(rotator.IsLocked);
        scene.Bus.Send(new CGameModeActivatedSignal(new CTovarnGameModeData()));
        Assert.False(rotator.IsLocked);

        scene.Bus.Send(new CDialogueStartedSignal(ServerData.Configs.Episodes.EDialogueId.None));
        // Nothing is asserted right after the skip, but a lock left behind by the dialogue would
        // make the last check of this test fail.
        scene.Bus.Send(new CDialogueSkippedSignal(ServerData.Configs.Episodes.EDialogueId.None, 0, 0, 0));
        scene.Bus.Send(new CFullScreenOverlayActivatedSignal(true));
        Assert.True(rotator.IsLocked);
        scene.Bus.Send(new CFullScreenOverlayActivatedSignal(false));
        scene.Bus.Send(new CSetActiveCinematicOverlaySignal(true));
        Assert.True(rotator.IsLocked);
        scene.Bus.Send(new CSetActiveCinematicOverlaySignal(false));
        Assert.False(rotator.IsLocked);
    }

    [Fact]
    public void A_mimic_point_at_the_orbit_roots_own_position_turns_the_orbit_to_the_identity()
    {
        var (scene, rotator) = Rig(0f, 20f, 30f);
        var point = new GameObject("MimicPoint").Transform;
        // With the point on the root there is no direction to look along, so the expected result
        // is the identity rotation, not an undefined one.
        point.Position = scene.OrbitRoot.Position;

        scene.Bus.Send(new CSetCameraMimicTransformSignal(point));

        Assert.Equal(0f, Pitch(scene.OrbitRoot.LocalRotation), 2);
        Assert.Equal(0f, Yaw(scene.OrbitRoot.LocalRotation), 2);
        // Clearing the point brings the rig's pitch 20 and yaw 30 back without a Step.
        scene.Bus.Send(new CSetCameraMimicTransformSignal(null));
        Assert.Equal(20f, Pitch(scene.OrbitRoot.LocalRotation), 2);
        Assert.Equal(30f, Yaw(scene.OrbitRoot.LocalRotation), 2);
        Assert.Null(rotator.LastKnownMimicPoint);
    }

    [Fact]
    public void A_mimic_point_turns_the_camera_side_of_the_orbit_towards_it()
    {
        var (scene, _) = Rig(0f, 10f, 0f);
        var point = new GameObject("MimicPoint").Transform;
        // Away from the point means towards (-10, 0, 10), which is a yaw of -45.
        point.Position = scene.OrbitRoot.Position + new Vector3(10f, 0f, -10f);

        scene.Bus.Send(new CSetCameraMimicTransformSignal(point));

        // The camera hangs on the orbit root's back (−z), so the root looks away from the point.
        Assert.Equal(-45f, Yaw(scene.OrbitRoot.LocalRotation), 1);
    }

    [Fact]
    public void Only_the_texture_menu_shifts_the_view_aside()
    {
        var (scene, rotator) = Rig(0f, 10f, 0f);
        var side = rotator._sideOffsetParent!;

        scene.Bus.Send(new CMenuOpenStartSignal((int)global::UI.Menus.EMenuId.Settings));
        // Settings must not move the view at all, so the check is for exactly 0.
        scene.Step(12);
        Assert.Equal(0f, side.LocalPosition.X);
        scene.Bus.Send(new CMenuOpenStartSignal((int)global::UI.Menus.EMenuId.SelectTexture));
        scene.Step(12);
        Assert.Equal(-0.75f, side.LocalPosition.X, 3);
        // The start of the closing is enough to bring the view back; 12 steps cover the way in
        // either direction.
        scene.Bus.Send(new CMenuCloseStartSignal((int)global::UI.Menus.EMenuId.SelectTexture));
        scene.Step(12);
        Assert.Equal(0f, side.LocalPosition.X, 3);
    }
}
