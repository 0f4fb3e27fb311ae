/*
 * Checks what ray and sphere casts report: which colliders are hit, at what distance and point,
 * and what is left out. Each test builds its own PhysicsScene and mostly casts one shared ray
 * straight down from y = 10, so a surface at height y is 10 - y away. Hits go into a buffer owned
 * by the caller and the returned count says how many entries were filled. Most casts run without a
 * simulation step, so they also show that queries follow the current transforms.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Physics;
using Selk.Platform.Rendering;

namespace Platform.Tests.Physics;

public sealed class CastTests
{
    private static readonly Ray Down = new(new Vector3(0, 10, 0), -Vector3.UnitY);

    [Fact]
    public void A_ray_hits_both_boxes_under_it_with_distances_that_put_the_nearer_first()
    {
        using var scene = new PhysicsScene();
        var far = scene.Box("far", new Vector3(0, 0, 0));
        var near = scene.Box("near", new Vector3(0, 4, 0));
        var hits = new RaycastHit[10];

        var count = scene.Physics.RaycastNonAlloc(Down, hits, 100f);

        Assert.Equal(2, count);
        // The test sorts by distance itself and so does not depend on the order in which the
        // buffer is filled. The boxes' tops are at 4.5 and 0.5, giving 5.5 and 9.5.
        var sorted = hits[..count].OrderBy(h => h.Distance).ToArray();
        Assert.Same(near, sorted[0].Collider);
        Assert.Equal(5.5f, sorted[0].Distance, 3);
        Assert.Equal(new Vector3(0, 4.5f, 0), sorted[0].Point);
        Assert.Equal(Vector3.UnitY, sorted[0].Normal);
        Assert.Same(far, sorted[1].Collider);
        Assert.Equal(9.5f, sorted[1].Distance, 3);
    }

    /// <summary>
    /// A mask holds one bit per layer, so a layer number has to be shifted into place before use. A
    /// mask of 0 selects no layer and hits nothing.
    /// </summary>
    [Theory]
    [InlineData(Layers.SelectableItem, 1 << Layers.SelectableItem, 1)]
    [InlineData(Layers.Environment, 1 << Layers.SelectableItem, 0)]
    [InlineData(Layers.Environment, Layers.AllLayers, 1)]
    [InlineData(Layers.Default, 0, 0)]
    public void Only_colliders_on_the_masked_layers_are_hit(int layer, int mask, int expected)
    {
        using var scene = new PhysicsScene();
        scene.Box("box", Vector3.Zero, layer: layer);
        var hits = new RaycastHit[4];

        Assert.Equal(expected, scene.Physics.RaycastNonAlloc(Down, hits, 100f, mask));
        Assert.Equal(expected, scene.Physics.SphereCastNonAlloc(Down, 0.1f, hits, 100f, mask));
    }

    [Fact]
    public void A_collider_holding_the_start_is_not_hit_but_the_one_beyond_it_is()
    {
        using var scene = new PhysicsScene();
        // This box spans y = 9 to 11 and so encloses both the ray's start and the whole starting
        // sphere of radius 0.4.
        scene.Box("around the start", new Vector3(0, 10, 0), new Vector3(2, 2, 2));
        var beyond = scene.Box("beyond", Vector3.Zero);
        var hits = new RaycastHit[4];

        var rays = scene.Physics.RaycastNonAlloc(Down, hits, 100f);
        Assert.Equal(1, rays);
        Assert.Same(beyond, hits[0].Collider);

        var spheres = scene.Physics.SphereCastNonAlloc(Down, 0.4f, hits, 100f);
        Assert.Equal(1, spheres);
        Assert.Same(beyond, hits[0].Collider);
    }

    [Fact]
    public void A_thin_sphere_touches_a_box_the_ray_passes_beside()
    {
        using var scene = new PhysicsScene();
        var box = scene.Box("item", new Vector3(0.55f, 0, 0));
        var hits = new RaycastHit[4];

        // The box's near side is at x = 0.05, so the ray at x = 0 misses it, while a sphere of
        // radius 0.1 reaches over the gap.
        Assert.Equal(0, scene.Physics.RaycastNonAlloc(Down, hits, 100f));
        var count = scene.Physics.SphereCastNonAlloc(Down, 0.1f, hits, 100f);

        Assert.Equal(1, count);
        Assert.Same(box, hits[0].Collider);
        // The sphere meets the box's top edge at x = 0.05 with its centre 0.0866 above it.
        Assert.Equal(10f - 0.5f - MathF.Sqrt(0.0075f), hits[0].Distance, 3);
        Assert.Equal(new Vector3(0.05f, 0.5f, 0), hits[0].Point, new Vector3Near(1e-3f));
        // Contact comes after about 9.41 of travel by the sphere's centre, so a limit of 9 stops
        // the cast short of it.
        Assert.Equal(0, scene.Physics.SphereCastNonAlloc(Down, 0.1f, hits, 9f));
    }

    [Fact]
    public void A_buffer_smaller_than_the_hits_is_filled_with_the_nearest_and_the_rest_dropped()
    {
        using var scene = new PhysicsScene();
        var boxes = new List<BoxCollider>();
        for (var i = 0; i < 6; i++)
        {
            boxes.Add(scene.Box($"box {i}", new Vector3(0, i * -2f, 0)));
        }

        var hits = new RaycastHit[3];
        var count = scene.Physics.RaycastNonAlloc(Down, hits, 100f);

        Assert.Equal(3, count);
        // Comparing sets checks which boxes were kept, not their order in the buffer. The boxes go
        // down in steps of 2, so the first three made are the nearest.
        Assert.Equal(boxes.Take(3).ToHashSet(), hits.Select(h => (BoxCollider)h.Collider).ToHashSet());
        // An empty buffer gives a count of 0 instead of an exception.
        Assert.Equal(0, scene.Physics.RaycastNonAlloc(Down, [], 100f));
    }

    [Fact]
    public void Casts_see_colliders_where_their_transforms_are_now_and_not_once_disabled()
    {
        using var scene = new PhysicsScene();
        var box = scene.Box("box", new Vector3(5, 0, 0));
        var hits = new RaycastHit[4];
        Assert.Equal(0, scene.Physics.RaycastNonAlloc(Down, hits, 100f));

        box.Transform.Position = Vector3.Zero;
        Assert.Equal(1, scene.Physics.RaycastNonAlloc(Down, hits, 100f));

        box.Enabled = false;
        Assert.Equal(0, scene.Physics.RaycastNonAlloc(Down, hits, 100f));

        box.Enabled = true;
        box.GameObject.SetActive(false);
        Assert.Equal(0, scene.Physics.RaycastNonAlloc(Down, hits, 100f));

        box.GameObject.SetActive(true);
        box.Transform.Position = new Vector3(0.4f, 0, 0);
        Assert.Equal(1, scene.Physics.RaycastNonAlloc(Down, hits, 100f));
        // At x = 0.4 the full-size box spans -0.1 to 0.9 and is hit. Half the size leaves 0.15 to
        // 0.65, beside the ray; doubling the x scale afterwards brings the first span back.
        box.Size = new Vector3(1, 1, 1) * 0.5f;
        Assert.Equal(0, scene.Physics.RaycastNonAlloc(Down, hits, 100f));
        box.Transform.LocalScale = new Vector3(2, 1, 1);
        Assert.Equal(1, scene.Physics.RaycastNonAlloc(Down, hits, 100f));
    }

    [Fact]
    public void A_mesh_quad_is_hit_from_its_front_only_and_a_sphere_collider_by_its_radius()
    {
        using var scene = new PhysicsScene();
        var quad = new GameObject("quad");
        var mesh = quad.AddComponent<MeshCollider>();
        // The index order decides which side is the front: both triangles are wound so that they
        // face up, and a ray from below passes through.
        mesh.SetMesh([new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1)], [0, 2, 1, 0, 3, 2]);
        var hits = new RaycastHit[4];
        // Off the line x = z, where the two triangles meet, so the ray meets the inside of one
        // triangle and not their shared edge.
        var beside = new Vector3(0.3f, 0, 0.2f);

        Assert.Equal(1, scene.Physics.RaycastNonAlloc(new Ray(beside + new Vector3(0, 10, 0), -Vector3.UnitY), hits, 100f));
        Assert.Same(mesh, hits[0].Collider);
        Assert.Equal(10f, hits[0].Distance, 3);
        Assert.Equal(0, scene.Physics.RaycastNonAlloc(new Ray(beside - new Vector3(0, 10, 0), Vector3.UnitY), hits, 100f));

        quad.SetActive(false);
        var ball = new GameObject("ball");
        // A sphere cannot be stretched along one axis, so its radius takes the largest scale: 1 *
        // 3 = 3, and the ray meets it after 10 - 3 = 7.
        ball.Transform.LocalScale = new Vector3(1, 3, 1);
        ball.AddComponent<SphereCollider>().Radius = 1f;
        Assert.Equal(1, scene.Physics.RaycastNonAlloc(Down, hits, 100f));
        Assert.Equal(7f, hits[0].Distance, 2);
    }

    [Fact]
    public void Colliders_made_from_platform_meshes_face_where_the_meshes_face_and_a_convex_cube_rests_on_a_plane()
    {
        using var scene = new PhysicsScene();
        var ground = new GameObject("ground");
        ground.Transform.LocalScale = new Vector3(20, 1, 20);
        ground.AddComponent<MeshCollider>().SharedMesh = Mesh.CreatePrimitive(PrimitiveShape.Plane);
        var hits = new RaycastHit[2];

        Assert.Equal(1, scene.Physics.RaycastNonAlloc(new Ray(new Vector3(3.3f, 5, 1.2f), -Vector3.UnitY), hits, 10f));
        Assert.Equal(new Vector3(3.3f, 0, 1.2f), hits[0].Point, new Vector3Near(1e-4f));
        // The cast from below must find nothing, which shows that the ground collider faces up
        // like the mesh it was made from.
        Assert.Equal(0, scene.Physics.RaycastNonAlloc(new Ray(new Vector3(3.3f, -5, 1.2f), Vector3.UnitY), hits, 10f));

        var item = new GameObject("item");
        item.Transform.Position = new Vector3(0, 2, 0);
        var hull = item.AddComponent<MeshCollider>();
        hull.Convex = true;
        hull.SharedMesh = Mesh.CreatePrimitive(PrimitiveShape.Cube);
        var body = item.AddComponent<Rigidbody>();
        // These 3 s are ample for falling from y = 2 and settling; a unit cube on the plane at y =
        // 0 comes to rest with its centre at 0.5.
        scene.Pump.Step(150);

        Assert.Equal(0.5f, body.Position.Y, 1);
        Assert.Empty(scene.Errors);
    }

    [Fact]
    public void Bad_meshes_are_refused_with_the_reason()
    {
        using var scene = new PhysicsScene();
        var mesh = new GameObject("mesh").AddComponent<MeshCollider>();

        // Two indices do not make a triangle, and with a single vertex index 1 points past the
        // end; both are refused by SetMesh itself.
        Assert.Contains("three indices", Assert.Throws<ArgumentException>(() => mesh.SetMesh([Vector3.Zero], [0, 0])).Message);
        Assert.Contains("outside", Assert.Throws<ArgumentException>(() => mesh.SetMesh([Vector3.Zero], [0, 0, 1])).Message);

        // A flat hull has no volume: the collider is left out with one error, and nothing else breaks.
        mesh.Convex = true;
        mesh.SetMesh([new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1)], [0, 2, 1, 0, 3, 2]);
        var hits = new RaycastHit[2];
        Assert.Equal(0, scene.Physics.RaycastNonAlloc(new Ray(new Vector3(0.3f, 5, 0.2f), -Vector3.UnitY), hits, 10f));
        // Further steps after the cast make sure that the error is reported once and not again per
        // frame. Its text carries the object's name, so that the faulty mesh can be found.
        scene.Pump.Step(3);
        Assert.Single(scene.Errors);
        Assert.Contains("'mesh'", scene.Errors[0]);
    }
}
