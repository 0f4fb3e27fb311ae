/*
 * Checks that rigid bodies, their colliders and their transforms stay in agreement while the
 * simulation runs. Each test owns a PhysicsScene, which builds bodies and boxes and is disposed at
 * the end. One Pump.Step runs one fixed step of 0.02 s, so the expected speeds and distances can
 * be worked out by hand. Raycasts serve as a second view: they show where the physics world holds
 * a collider and which body it belongs to, apart from what the transform says.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Physics;

namespace Platform.Tests.Physics;

public sealed class BodyTests
{
    [Fact]
    public void A_frame_falls_under_gravity_and_the_pose_comes_back_to_the_transform()
    {
        using var scene = new PhysicsScene();
        var body = scene.Body("box", new Vector3(0, 10, 0));

        scene.Pump.Step();
        // Comparing two frames measures the gain of a single step, whatever the speed was after
        // the first one.
        var first = body.Velocity.Y;
        scene.Pump.Step();

        // One fixed step of 0.02 s as two world steps of 0.01 s.
        Assert.Equal(-9.81f * 0.02f, body.Velocity.Y - first, 3);
        Assert.True(body.Transform.Position.Y < 10f);
        Assert.Equal(body.Position, body.Transform.Position);
        Assert.False(body.IsSleeping());
    }

    [Fact]
    public void Setting_the_position_of_a_dynamic_body_moves_it_at_once_and_keeps_its_motion()
    {
        using var scene = new PhysicsScene();
        var body = scene.Body("item", new Vector3(0, 10, 0));
        scene.Pump.Step(5);
        var falling = body.Velocity;

        // No step runs between this line and the checks, so body and transform must both show the
        // new place at once, with the falling speed untouched.
        body.Position = new Vector3(3, 20, 0);

        Assert.Equal(new Vector3(3, 20, 0), body.Position);
        Assert.Equal(new Vector3(3, 20, 0), body.Transform.Position);
        Assert.Equal(falling, body.Velocity);

        // What the item controller does for a non-kinematic item: move, then stop it dead.
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        scene.Pump.Step();
        Assert.Equal(-9.81f * 0.02f, body.Velocity.Y, 2);
        Assert.Equal(3f, body.Position.X, 4);
    }

    [Fact]
    public void A_kinematic_body_goes_where_its_position_or_transform_is_set_and_never_moves_by_itself()
    {
        using var scene = new PhysicsScene();
        var body = scene.Body("item", new Vector3(0, 10, 0), kinematic: true);

        body.Position = new Vector3(1, 5, 0);
        body.Rotation = Rotations.Euler(0, 90, 0);
        // Neither the velocity nor the force may have an effect on a kinematic body; after ten
        // steps it still stands where it was put and both speeds read zero.
        body.Velocity = new Vector3(4, 0, 0);
        body.AddForce(new Vector3(0, 100, 0));
        scene.Pump.Step(10);

        Assert.Equal(new Vector3(1, 5, 0), body.Position);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal(Vector3.Zero, body.AngularVelocity);

        // Moved through the transform this time and cast against without a step in between, so the
        // query itself has to pick up the new pose.
        body.Transform.Position = new Vector3(0, 0.5f, 0);
        var hits = new RaycastHit[2];
        Assert.Equal(1, scene.Physics.RaycastNonAlloc(new Ray(new Vector3(0, 10, 0), -Vector3.UnitY), hits, 100f));
        Assert.Same(body, hits[0].Rigidbody);
        Assert.Same(body.Transform, hits[0].Transform);
    }

    [Fact]
    public void Switching_to_kinematic_stops_the_body_and_back_lets_it_fall_again()
    {
        using var scene = new PhysicsScene();
        var body = scene.Body("item", new Vector3(0, 10, 0));
        scene.Pump.Step(5);

        // The body has been falling for 0.1 s, so there is real speed to lose; the place it is
        // held at is read only after the switch.
        body.IsKinematic = true;
        var held = body.Position;
        scene.Pump.Step(5);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal(held, body.Position);

        body.IsKinematic = false;
        scene.Pump.Step();
        Assert.True(body.Velocity.Y < 0);
    }

    [Fact]
    public void A_force_acts_over_one_whole_fixed_step_and_torque_turns_the_body_up_to_its_spin_limit()
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector3.Zero;
        var body = scene.Body("item", Vector3.Zero);
        body.Mass = 2f;

        // Gravity is off, so the force is the only cause of motion: 100 / 2 * 0.02 = 1. The second
        // step must add nothing, which shows that the force is used up after one fixed step.
        body.AddForce(new Vector3(100, 0, 0));
        scene.Pump.Step();
        Assert.Equal(100f / 2f * 0.02f, body.Velocity.X, 3);
        scene.Pump.Step();
        Assert.Equal(1f, body.Velocity.X, 3);

        body.AddTorque(new Vector3(0, 0.01f, 0));
        scene.Pump.Step();
        var spin = body.AngularVelocity.Y;
        Assert.True(spin > 0 && spin < 1f, $"spin {spin}");

        // The small torque before this stays well below the spin limit; this one is large enough
        // to reach it, and the speed is held at 7.
        body.AddTorque(new Vector3(0, 1000, 0));
        scene.Pump.Step();
        Assert.Equal(7f, body.AngularVelocity.Length(), 2);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_box_rests_on_the_floor_unless_their_pair_or_their_layers_are_ignored(bool ignorePair, bool ignoreLayers, bool rests)
    {
        using var scene = new PhysicsScene();
        var floor = scene.Box("floor", new Vector3(0, -5, 0), new Vector3(20, 10, 20), Layers.Environment);
        var body = scene.Body("item", new Vector3(0, 1, 0));
        body.GameObject.Layer = Layers.SelectableItem;
        // The floor's top is at y = 0, so the box has 0.5 to fall, which takes about 0.32 s. After
        // these 0.4 s it has already landed, so the ignore calls below must also release a contact
        // that exists, not just prevent a new one. A box that keeps resting has its centre at 0.5,
        // above the 0.4 checked.
        scene.Pump.Step(20);
        if (ignorePair)
        {
            scene.Physics.IgnoreCollision(floor, body.GetComponent<Collider>()!);
        }

        scene.Physics.IgnoreLayerCollision(Layers.Environment, Layers.SelectableItem, ignoreLayers);
        scene.Pump.Step(100);

        Assert.Equal(rests, body.Position.Y > 0.4f);
        // Both queries name the two sides in the opposite order from the calls that set them,
        // since ignoring works both ways.
        Assert.Equal(ignorePair, scene.Physics.GetIgnoreCollision(body.GetComponent<Collider>()!, floor));
        Assert.Equal(ignoreLayers, scene.Physics.GetIgnoreLayerCollision(Layers.SelectableItem, Layers.Environment));
    }

    [Fact]
    public void A_pair_collides_again_once_no_longer_ignored()
    {
        using var scene = new PhysicsScene();
        var floor = scene.Box("floor", new Vector3(0, -5, 0), new Vector3(20, 10, 20));
        var body = scene.Body("item", new Vector3(0, -2, 0));
        var collider = body.GetComponent<Collider>()!;
        // The body starts inside the floor, which spans y = -10 to 0. With gravity off, only a
        // push out of the overlap could move it, so staying at -2 proves that the pair is ignored.
        scene.Physics.IgnoreCollision(collider, floor);
        body.UseGravity = false;
        scene.Pump.Step(5);
        Assert.Equal(-2f, body.Position.Y, 3);

        // Lifted clear of the floor before the pair collides again, so the body lands from above
        // instead of being forced out of an overlap.
        body.Position = new Vector3(0, 2, 0);
        body.UseGravity = true;
        scene.Physics.IgnoreCollision(collider, floor, false);
        scene.Pump.Step(100);

        Assert.Equal(0.5f, body.Position.Y, 1);
    }

    [Fact]
    public void Colliders_in_children_move_with_the_body_and_become_static_when_it_goes()
    {
        using var scene = new PhysicsScene();
        var item = new GameObject("item");
        item.Transform.Position = new Vector3(0, 10, 0);
        var child = new GameObject("part");
        child.Transform.SetParent(item.Transform, false);
        child.Transform.LocalPosition = new Vector3(2, 0, 0);
        child.AddComponent<SphereCollider>();
        var body = item.AddComponent<Rigidbody>();
        var hits = new RaycastHit[2];
        // The sphere was there before the body, so adding a Rigidbody has to claim colliders that
        // already exist in its children.
        Assert.Same(body, child.GetComponent<Collider>()!.AttachedRigidbody);

        scene.Pump.Step(10);
        var y = child.Transform.Position.Y;
        Assert.True(y < 10f);
        Assert.Equal(2f, child.Transform.Position.X, 3);
        Assert.Equal(1, scene.Physics.RaycastNonAlloc(new Ray(new Vector3(2, 20, 0), -Vector3.UnitY), hits, 100f));
        Assert.Same(body, hits[0].Rigidbody);

        // Only the body component goes, and the child's collider must live on as a static one:
        // still hit by the ray, but with no Rigidbody. The height is read after the step that
        // follows, as the baseline for standing still.
        EngineObject.Destroy(body);
        scene.Pump.Step();
        Assert.Equal(0, scene.Physics.BodyCount);
        y = child.Transform.Position.Y;
        scene.Pump.Step(10);
        Assert.Equal(y, child.Transform.Position.Y);
        Assert.Equal(1, scene.Physics.RaycastNonAlloc(new Ray(new Vector3(2, 20, 0), -Vector3.UnitY), hits, 100f));
        Assert.Null(hits[0].Rigidbody);

        EngineObject.Destroy(item);
        scene.Pump.Step();
        Assert.Equal(0, scene.Physics.RaycastNonAlloc(new Ray(new Vector3(2, 20, 0), -Vector3.UnitY), hits, 100f));
        Assert.Equal(0, scene.Physics.ColliderCount);
    }

    [Fact]
    public void A_collider_moved_under_a_body_moves_with_it_and_one_moved_out_stays_put()
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector3.Zero;
        var body = scene.Body("carrier", Vector3.Zero);
        var part = scene.Box("part", new Vector3(3, 0, 0));
        part.Transform.SetParent(body.Transform, true);
        // Ten steps at speed 5 carry the body 5 * 0.2 = 1 along z, which is why the ray is aimed
        // at z = 1.
        body.Velocity = new Vector3(0, 0, 5);
        scene.Pump.Step(10);

        Assert.Same(body, part.AttachedRigidbody);
        Assert.Equal(1f, part.Transform.Position.Z, 2);
        var hits = new RaycastHit[2];
        Assert.Equal(1, scene.Physics.RaycastNonAlloc(new Ray(new Vector3(3, 10, 1), -Vector3.UnitY), hits, 100f));
        Assert.Same(body, hits[0].Rigidbody);

        // Parenting keeps the world position here. The carrier travels on for another ten steps,
        // so a part still tied to it would end near z = 2 instead of 1.
        part.Transform.SetParent(null, true);
        scene.Pump.Step(10);
        Assert.Null(part.AttachedRigidbody);
        Assert.Equal(1f, part.Transform.Position.Z, 2);
        Assert.Equal(1, scene.Physics.RaycastNonAlloc(new Ray(new Vector3(3, 10, 1), -Vector3.UnitY), hits, 100f));
        Assert.Null(hits[0].Rigidbody);
    }

    [Fact]
    public void A_clone_of_a_template_gets_its_own_body_with_the_template_settings()
    {
        using var scene = new PhysicsScene();
        var template = scene.Body("item", new Vector3(0, 10, 0));
        template.Mass = 3f;
        template.GetComponent<BoxCollider>()!.Size = new Vector3(2, 1, 1);

        // Mass and box size are changed on the template first, so the clone can only have these
        // values by copying them. At x = 5 the two wide boxes do not touch, and x stays unchanged
        // during the fall.
        var clone = EngineObject.Instantiate(template, new Vector3(5, 10, 0), Quaternion.Identity);
        scene.Pump.Step();

        Assert.Equal(2, scene.Physics.BodyCount);
        Assert.Equal(3f, clone.Mass);
        Assert.Equal(new Vector3(2, 1, 1), clone.GetComponent<BoxCollider>()!.Size);
        Assert.Equal(5f, clone.Position.X, 4);
        Assert.True(clone.Position.Y < 10f);
    }
}
