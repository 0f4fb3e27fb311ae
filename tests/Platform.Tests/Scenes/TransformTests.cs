/*
 * Checks the arithmetic of the transform hierarchy: reparenting, mapping points between spaces,
 * Euler angle conventions and sibling order. Expected poses are worked out by hand where the
 * numbers are simple; elsewhere two routes to the same point are compared. Vectors are compared
 * through VectorAssert.Near, since rotations leave small rounding errors. Tests that create
 * objects build a TestWorld first, which gives them a loaded scene.
 */
using System.Numerics;
using Selk.Platform.Geometry;
using Selk.Platform.Objects;

namespace Platform.Tests.Scenes;

public sealed class TransformTests
{
    /// <summary>
    /// The parent stands at (10, 0, 0), turned 90 degrees about Y and scaled by 2. Keeping the
    /// world position (12, 0, 0) leaves an offset of (2, 0, 0), which turns back to (0, 0, 2) and
    /// halves to (0, 0, 1). Keeping it as the local position doubles it to (24, 0, 0), which turns
    /// to (0, 0, -24) and ends at (10, 0, -24).
    /// </summary>
    public static TheoryData<bool, Vector3, Vector3, Vector3> ParentingCases => new()
    {
        // keep world pose, child world position before, expected local position after, expected world position after
        { true, new Vector3(12, 0, 0), new Vector3(0, 0, 1), new Vector3(12, 0, 0) },
        { false, new Vector3(12, 0, 0), new Vector3(12, 0, 0), new Vector3(10, 0, -24) },
        { true, new Vector3(10, 4, 0), new Vector3(0, 2, 0), new Vector3(10, 4, 0) },
        { false, new Vector3(0, 0, 0), new Vector3(0, 0, 0), new Vector3(10, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(ParentingCases))]
    public void SetParent_keeps_the_world_pose_or_the_local_one(bool worldPositionStays, Vector3 before, Vector3 expectedLocal, Vector3 expectedWorld)
    {
        _ = new TestWorld();
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.Rotation = Rotations.Euler(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("child");
        // The child has no parent yet, so these world values are its local values too. That is why
        // the same input serves both modes.
        child.Transform.Position = before;
        child.Transform.Rotation = Rotations.Euler(0, 90, 0);

        child.Transform.SetParent(parent.Transform, worldPositionStays);

        VectorAssert.Near(expectedLocal, child.Transform.LocalPosition);
        VectorAssert.Near(expectedWorld, child.Transform.Position);
        // To keep a world scale of 1 under a parent scaled by 2, the local scale must become 0.5.
        VectorAssert.Near(worldPositionStays ? new Vector3(0.5f, 0.5f, 0.5f) : Vector3.One, child.Transform.LocalScale);
        // Both objects are turned 90 degrees. Keeping the world pose leaves no local turn; keeping
        // the local one adds up to 180 degrees in the world.
        VectorAssert.Near(worldPositionStays ? Vector3.Zero : new Vector3(0, 90, 0), child.Transform.LocalEulerAngles);
        VectorAssert.Near(worldPositionStays ? new Vector3(0, 90, 0) : new Vector3(0, 180, 0), child.Transform.EulerAngles);
    }

    [Fact]
    public void TransformPoint_and_its_inverse_round_trip_through_rotation_and_non_uniform_scale()
    {
        _ = new TestWorld();
        var root = new GameObject("root");
        root.Transform.Position = new Vector3(1, 2, 3);
        // Turning about all three axes and scaling each axis differently keeps a wrong order of
        // steps from cancelling out unnoticed.
        root.Transform.Rotation = Rotations.Euler(30, 45, 60);
        root.Transform.LocalScale = new Vector3(1, 2, 3);
        var leaf = new GameObject("leaf");
        leaf.Transform.SetParent(root.Transform, false);
        leaf.Transform.LocalPosition = new Vector3(-4, 0.5f, 2);
        leaf.Transform.LocalRotation = Rotations.Euler(10, 0, 80);
        leaf.Transform.LocalScale = new Vector3(0.5f, 4, 1);

        var point = new Vector3(3, -1, 7);
        var world = leaf.Transform.TransformPoint(point);

        VectorAssert.Near(point, leaf.Transform.InverseTransformPoint(world));
        // The local origin has to map to the transform's own position, and the leaf's local
        // position mapped through its parent has to give that same point.
        VectorAssert.Near(leaf.Transform.Position, leaf.Transform.TransformPoint(Vector3.Zero));
        VectorAssert.Near(root.Transform.TransformPoint(leaf.Transform.LocalPosition), leaf.Transform.Position);
    }

    /// <summary>
    /// The first three cases turn about one axis each; the last two fix the order. For (90, 90, 0),
    /// X first takes (0, 0, 1) to (0, -1, 0), which the Y turn leaves alone; Y first would give (1,
    /// 0, 0). For (0, 90, 90), Z first takes (1, 0, 0) to (0, 1, 0), while Y first would end at (0,
    /// 0, -1).
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 0, 1, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, 0, 1, 0, -1, 0)]
    [InlineData(0, 0, 90, 1, 0, 0, 0, 1, 0)]
    [InlineData(90, 90, 0, 0, 0, 1, 0, -1, 0)]
    [InlineData(0, 90, 90, 1, 0, 0, 0, 1, 0)]
    public void Euler_rotations_are_left_handed_and_apply_z_then_x_then_y(float x, float y, float z, float vx, float vy, float vz, float ex, float ey, float ez)
    {
        var rotated = Vector3.Transform(new Vector3(vx, vy, vz), Rotations.Euler(x, y, z));

        VectorAssert.Near(new Vector3(ex, ey, ez), rotated);
    }

    /// <summary>
    /// The inputs cover negative angles, angles close to 360 and an X angle just short of 90, where
    /// the Y and Z turns almost share an axis.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(-30, 270, 359)]
    [InlineData(89.9f, 45, 10)]
    [InlineData(0, 0, -90)]
    public void Euler_angles_read_back_in_0_to_360_and_give_the_same_rotation(float x, float y, float z)
    {
        var rotation = Rotations.Euler(x, y, z);
        var angles = Rotations.ToEuler(rotation);

        Assert.All([angles.X, angles.Y, angles.Z], a => Assert.InRange(a, 0f, 359.999f));
        var probe = new Vector3(0.3f, -0.7f, 1.1f);
        // Different angle triples can describe one rotation, so the turned probe is compared and
        // not the angles themselves.
        VectorAssert.Near(Vector3.Transform(probe, rotation), Vector3.Transform(probe, Rotations.Euler(angles)));
    }

    [Fact]
    public void Sibling_order_moves_children_and_roots_and_has_changed_reaches_descendants()
    {
        var test = new TestWorld();
        var parent = new GameObject("parent");
        var a = new GameObject("a");
        var b = new GameObject("b");
        var c = new GameObject("c");
        foreach (var child in new[] { a, b, c })
        {
            child.Transform.SetParent(parent.Transform);
        }

        c.Transform.SetAsFirstSibling();
        // The order is c, a, b at this point. Index 99 is past the end and is clamped to the last
        // place, which gives c, b, a.
        a.Transform.SetSiblingIndex(99);

        Assert.Equal([c.Transform, b.Transform, a.Transform], Enumerable.Range(0, parent.Transform.ChildCount).Select(parent.Transform.GetChild));
        Assert.Equal(2, a.Transform.GetSiblingIndex());
        parent.Transform.SetAsLastSibling();
        Assert.Same(parent, test.World.Scenes.ActiveScene!.GetRootGameObjects()[^1]);

        // The flag is cleared first, so it can only be set again by the parent's move, although
        // b's own local pose stays the same.
        b.Transform.HasChanged = false;
        parent.Transform.LocalPosition = Vector3.One;
        Assert.True(b.Transform.HasChanged);
        // b is a child of parent, so this would close a loop in the hierarchy and is refused.
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(b.Transform));
    }
}
