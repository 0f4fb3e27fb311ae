/*
 * Checks that a camera's world-to-screen mapping, its inverse and its rays agree with one another
 * and with figures from trigonometry, in perspective and orthographic views. Screen points start
 * at the bottom left, and their Z is the depth along the camera's forward axis. RenderTestWorld
 * supplies cameras for a given screen size. Two further tests cover a separate culling matrix,
 * judged by draw counts, and an oblique near plane, which needs only matrices and no camera.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Rendering;

namespace Platform.Tests.Rendering;

public sealed class CameraProjectionTests
{
    /// <summary>
    /// AssertNear measures distance in all three axes, so this hundredth of a pixel also bounds the
    /// error in depth.
    /// </summary>
    private const float Pixel = 0.01f;

    /// <summary>
    /// Each row holds the orthographic flag, width and height; 540 by 960 covers a screen taller
    /// than it is wide.
    /// </summary>
    public static TheoryData<bool, int, int> Cameras => new()
    {
        { false, 1260, 600 },
        { false, 1800, 900 },
        { false, 540, 960 },
        { true, 1260, 600 },
        { true, 1920, 1080 },
    };

    [Theory]
    [MemberData(nameof(Cameras))]
    public void World_and_screen_points_map_back_and_forth(bool orthographic, int width, int height)
    {
        using var world = new RenderTestWorld(width, height);
        var camera = world.Camera(new Vector3(1f, 12f, -9f), new Vector3(50f, 10f, 0f), fieldOfView: 32f);
        camera.Orthographic = orthographic;
        camera.OrthographicSize = 6f;

        foreach (var point in new[] { Vector3.Zero, new Vector3(-4f, 0f, 2.5f), new Vector3(3f, 1.5f, -1f) })
        {
            var screen = camera.WorldToScreenPoint(point);
            // Depth is the offset projected on the forward axis, not the straight distance to the
            // point, which is longer for points off the axis.
            var depth = Vector3.Dot(point - camera.Transform.Position, camera.Transform.Forward);
            Assert.Equal(depth, screen.Z, 3);
            AssertNear(point, camera.ScreenToWorldPoint(screen), 1e-3f);

            // Z is passed as 0, so the ray has to find the point from X and Y alone.
            var ray = camera.ScreenPointToRay(new Vector3(screen.X, screen.Y, 0f));
            var toPoint = point - ray.Origin;
            // The cross product's length is the product of both lengths and the sine of the angle
            // between them. For a unit direction this allows a sine of 0.001, about 0.06 degrees,
            // however far the point is.
            Assert.True(Vector3.Cross(toPoint, ray.Direction).Length() < 1e-3f * toPoint.Length(), "the ray misses the point it was cast through");
            // Rays start on the near plane, not at the camera's position.
            Assert.Equal(camera.NearClipPlane, Vector3.Dot(ray.Origin - camera.Transform.Position, camera.Transform.Forward), 3);
        }
    }

    [Theory]
    [InlineData(1260, 600)]
    [InlineData(1800, 900)]
    public void The_field_of_view_spans_the_screen_height_and_the_axis_hits_the_centre(int width, int height)
    {
        using var world = new RenderTestWorld(width, height);
        var camera = world.Camera(Vector3.Zero, Vector3.Zero, fieldOfView: 32f);
        // Half of the 32 degree view is 16, and tan 16° is about 0.2867, so at depth 10 the top
        // edge is 2.867 units up. On 1260 by 600 the right edge is 2.1 times that, about 6.02.
        var top = new Vector3(0f, MathF.Tan(16f * MathF.PI / 180f) * 10f, 10f);
        var right = new Vector3(MathF.Tan(16f * MathF.PI / 180f) * 10f * width / height, 0f, 10f);

        AssertNear(new Vector3(width / 2f, height / 2f, 10f), camera.WorldToScreenPoint(new Vector3(0f, 0f, 10f)), Pixel);
        AssertNear(new Vector3(width / 2f, height, 10f), camera.WorldToScreenPoint(top), Pixel);
        AssertNear(new Vector3(width, height / 2f, 10f), camera.WorldToScreenPoint(right), Pixel);
        // X and Y alone cannot tell a point behind the camera from one in front; the sign of Z
        // does.
        Assert.True(camera.WorldToScreenPoint(new Vector3(0f, 0f, -5f)).Z < 0f, "a point behind the camera has a negative depth");
    }

    [Fact]
    public void An_orthographic_camera_shows_its_size_above_and_below_the_centre()
    {
        using var world = new RenderTestWorld(1260, 600);
        // A pitch of 90 degrees looks straight down from y = 10, so world +Z points up the screen
        // and the ground lies at depth 10.
        var camera = world.Camera(new Vector3(0f, 10f, 0f), new Vector3(90f, 0f, 0f));
        camera.Orthographic = true;
        camera.OrthographicSize = 5f;

        // The size is half the visible height. With an aspect of 1260 / 600 = 2.1 the half width
        // is 10.5, so (10.5, 0, 5) lands on the top right corner.
        AssertNear(new Vector3(1260f, 600f, 10f), camera.WorldToScreenPoint(new Vector3(5f * 2.1f, 0f, 5f)), Pixel);
        AssertNear(new Vector3(0f, 0f, 10f), camera.WorldToScreenPoint(new Vector3(-5f * 2.1f, 0f, -5f)), Pixel);
        var ray = camera.ScreenPointToRay(new Vector3(0f, 600f, 0f));
        // Orthographic rays are parallel, so even one through a corner goes straight down.
        AssertNear(-Vector3.UnitY, ray.Direction, 1e-5f);
    }

    [Fact]
    public void Board_corners_on_1800_by_900_lie_on_the_ground_under_their_screen_points()
    {
        using var world = new RenderTestWorld(1800, 900);
        var camera = world.Camera(new Vector3(0f, 24f, -16f), new Vector3(58f, 0f, 0f), fieldOfView: 32f);
        var ground = new InfinitePlane(Vector3.UnitY, Vector3.Zero);

        // Both points are 685 pixels from the centre column at 900, one to each side, so any
        // difference in their ground X comes from perspective. ToArray runs the lambda, with its
        // asserts, once for each corner.
        var corners = new[] { new Vector2(215f, 135f), new Vector2(1585f, 855f) }.Select(screen =>
        {
            var ray = camera.ScreenPointToRay(new Vector3(screen, 0f));
            Assert.True(ground.Raycast(ray, out var enter));
            var point = ray.GetPoint(enter);
            var back = camera.WorldToScreenPoint(point);
            Assert.Equal(screen.X, back.X, 2);
            Assert.Equal(screen.Y, back.Y, 2);
            return point;
        }).ToArray();

        var (bottomLeft, topRight) = (corners[0], corners[1]);
        Assert.Equal(0f, bottomLeft.Y, 4);
        Assert.True(bottomLeft.X < 0f && topRight.X > 0f, "the corners straddle the camera's axis");
        Assert.True(topRight.Z > bottomLeft.Z, "the top of the screen is farther away on the ground");
        Assert.True(topRight.X > -bottomLeft.X, "perspective widens the far edge");
    }

    [Fact]
    public void A_culling_matrix_changes_what_is_drawn_but_not_where()
    {
        using var world = new RenderTestWorld();
        var camera = world.Camera(new Vector3(0f, 0f, -10f), Vector3.Zero);
        world.Cube(Vector3.Zero);
        var projection = camera.ProjectionMatrix;
        var screen = camera.WorldToScreenPoint(Vector3.Zero);
        Assert.Equal(1, world.Frame());

        // A culling view turned right round sees nothing of the cube.
        camera.CullingMatrix = Matrix4x4.CreateLookAt(new Vector3(0f, 0f, -10f), new Vector3(0f, 0f, -20f), Vector3.UnitY) * projection;

        Assert.Equal(0, world.Frame());
        // Compared exactly: the culling matrix may decide only whether the cube is drawn, and must
        // leave the projection and the screen mapping as they were.
        Assert.Equal(projection, camera.ProjectionMatrix);
        Assert.Equal(screen, camera.WorldToScreenPoint(Vector3.Zero));
        camera.ResetCullingMatrix();
        Assert.Equal(1, world.Frame());
    }

    [Fact]
    public void An_oblique_projection_keeps_points_on_its_clip_plane_at_the_near_depth()
    {
        var projection = Projection.Perspective(40f, 1.5f, 0.3f, 100f);
        var plane = new Vector4(0f, 1f, 0f, 2f); // y = −2 in view space, keeping what lies above it
        var oblique = Projection.Oblique(projection, plane);
        // View space looks down -Z, so -6 is in front. The plane gives y + 2: 0 for this point,
        // which lies on it, and 2 for the next one at y = 0, on the kept side.
        var onPlane = Vector4.Transform(new Vector4(1f, -2f, -6f, 1f), oblique);
        var above = Vector4.Transform(new Vector4(1f, 0f, -6f, 1f), oblique);

        // After the divide by W the near plane sits at -1 in this projection's depth range.
        Assert.Equal(-1f, onPlane.Z / onPlane.W, 3);
        Assert.True(above.Z / above.W > -1f, "a point on the kept side lies beyond the new near plane");
        // Only depth may change; X must match the plain projection or the picture would shift.
        Assert.Equal(Vector4.Transform(new Vector4(1f, 0f, -6f, 1f), projection).X, above.X, 4);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
