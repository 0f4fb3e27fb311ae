/*
 * Checks how the renovation camera follows a mimic transform, eases back to it after advanced
 * movement and returns to rest when the target is destroyed or cleared. The tests start from
 * Following, which sends the target over the bus. Frames are then pumped through the whole scene,
 * or the camera alone is stepped with a chosen time.
 */
using System.Numerics;
using Application.Renovation;
using Application.Signals;
using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace Game.Tests.Renovation;

public sealed class RenovationCameraTests
{
    private const float Dt = TovarnScene.Frame;

    /// <summary>
    /// Returns without stepping a frame, so a camera already at the target's position was placed
    /// there by the signal itself.
    /// </summary>
    private static (TovarnScene Scene, Transform Camera, Transform Target) Following()
    {
        var scene = new TovarnScene();
        var target = new GameObject("CameraPoint").Transform;
        target.Position = new Vector3(3f, 4f, 5f);
        target.Rotation = Rotations.Euler(20f, 40f, 0f);
        scene.Bus.Send(new CSetCameraMimicTransformSignal(target));
        return (scene, scene.Camera.Camera.Transform, target);
    }

    [Fact]
    public void A_mimic_transform_is_taken_in_the_same_frame_and_followed_exactly_as_it_moves()
    {
        var (scene, camera, target) = Following();

        Assert.Equal(target.Position, camera.Position);
        for (var i = 1; i <= 5; i++)
        {
            target.Position += new Vector3(0.5f, 0f, -0.25f);
            target.Rotation = Rotations.Euler(20f, 40f + (i * 10f), 0f);
            scene.Step();
            Assert.True(Vector3.Distance(target.Position, camera.Position) < 1e-4f, $"frame {i}: {camera.Position} vs {target.Position}");
            Assert.True(Quaternion.Dot(target.Rotation, camera.Rotation) > 0.99999f);
        }
    }

    // After advanced movement ends the camera closes the gap by max(seconds since − 0.2, 5 × dt) of it a frame.
    [Theory]
    [InlineData(0.1f, 5f * Dt)]
    [InlineData(0.2f, 5f * Dt)]
    [InlineData(0.6f, 0.4f)]
    [InlineData(1.2f, 1f)]
    public void After_advanced_movement_ends_the_camera_eases_back_onto_the_mimic_transform(float since, float fraction)
    {
        var (scene, camera, target) = Following();
        scene.Bus.Send(new CActivateAdvancedCameraMovementSignal());
        Assert.True(scene.Camera.MimickingPaused);
        // The target jumps while mimicking is paused, which leaves a gap of exactly 10 units to
        // close.
        target.Position += new Vector3(10f, 0f, 0f);

        scene.Bus.Send(new CDeactivateAdvancedCameraMovementSignal());
        // Passing the time directly makes since exact. For 0.6 the fraction is max(0.4, 0.083) =
        // 0.4, leaving 6 of the 10 units; for 0.1 and 0.2 the floor of 5/60 applies, leaving about
        // 9.17; for 1.2 it is 1, leaving none.
        scene.Camera.Step(Dt, scene.World.Time.Time + since);

        Assert.Equal(10f * (1f - fraction), Vector3.Distance(target.Position, camera.Position), 3);
    }

    [Fact]
    public void With_the_target_gone_the_camera_glides_back_to_rest_and_a_cleared_target_snaps_it_there()
    {
        var (scene, camera, target) = Following();
        var start = camera.LocalPosition;
        EngineObject.Destroy(target.GameObject);
        scene.Step(2);
        var glide = camera.LocalPosition;

        Assert.True(glide.Length() < start.Length() && glide.Length() > 0f, $"{start} → {glide}");
        scene.Camera.Step(Dt, scene.World.Time.Time);
        // One step takes 5/60 of the distance to the local origin, so 11/12 of the length remains.
        Assert.Equal(glide.Length() * (1f - (5f * Dt)), camera.LocalPosition.Length(), 3);

        // Sending null places the camera at rest within the signal, with no frame stepped.
        scene.Bus.Send(new CSetCameraMimicTransformSignal(null));
        Assert.Equal(Vector3.Zero, camera.LocalPosition);
        Assert.Equal(Quaternion.Identity, camera.LocalRotation);
    }
}
