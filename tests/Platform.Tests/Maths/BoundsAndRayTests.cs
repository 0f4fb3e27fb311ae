/*
 * Checks axis-aligned boxes and the ray test against an infinite plane, including the borders
 * where results flip: points on a face, parallel rays and planes behind the origin.
 */
using System.Numerics;
using Selk.Platform.Maths;

namespace Platform.Tests.Maths;

public sealed class BoundsAndRayTests
{
    /// <summary>
    /// The second constructor argument acts as a half size: with one on each axis the box runs from
    /// -1 to 1. Faces and corners count as inside.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, true)]
    [InlineData(-1f, 0f, 0f, true)]
    [InlineData(1.01f, 0f, 0f, false)]
    [InlineData(0f, 0f, -1.5f, false)]
    public void Bounds_contains_points_on_its_faces(float x, float y, float z, bool inside) =>
        Assert.Equal(inside, new Bounds(Vector3.Zero, Vector3.One).Contains(new Vector3(x, y, z)));

    [Fact]
    public void Encapsulate_grows_to_hold_a_point_and_a_box()
    {
        var bounds = new Bounds(Vector3.Zero, Vector3.One);
        // The point moves only the maximum x, to 3. The box then spans y from -5 to -3 and so
        // lowers the minimum y to -5, while the other sides stay.
        bounds.Encapsulate(new Vector3(3f, 0f, 0f));
        bounds.Encapsulate(new Bounds(new Vector3(0f, -4f, 0f), Vector3.One));
        Assert.Equal(new Vector3(-1f, -5f, -1f), bounds.Min);
        Assert.Equal(new Vector3(3f, 1f, 1f), bounds.Max);
    }

    [Theory]
    [InlineData(0f, 5f, 0f, 0f, -1f, 0f, true, 5f)]   // straight down onto the floor
    [InlineData(0f, 5f, 0f, 1f, 0f, 0f, false, 0f)]   // parallel
    [InlineData(0f, 5f, 0f, 0f, 1f, 0f, false, -5f)]  // the plane lies behind
    public void Plane_raycast_hits_only_ahead(float ox, float oy, float oz, float dx, float dy, float dz, bool hit, float distance)
    {
        var floor = new InfinitePlane(Vector3.UnitY, Vector3.Zero);
        var result = floor.Raycast(new Ray(new Vector3(ox, oy, oz), new Vector3(dx, dy, dz)), out var enter);
        Assert.Equal(hit, result);
        // A distance of 0 in the data means that the value isn't checked, as for the parallel ray.
        // With the plane behind, the result is false but the distance is still given, as -5.
        if (distance != 0f)
        {
            Assert.Equal(distance, enter, 4);
        }
    }
}
