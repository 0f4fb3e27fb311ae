/*
 * Drives the physics world in two ways: by frames from the scene's pump, and by direct Simulate
 * calls, which are accepted only once AutoSimulation is off. SpawnHeap supplies the seeded pile of
 * boxes used by both the settling and the repeatability test. The remaining test follows one body
 * out of the world and back as its object is disabled, enabled and destroyed. Every test builds
 * its own scene.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Physics;

namespace Platform.Tests.Physics;

public sealed class SteppingTests
{
    [Fact]
    public void Script_stepping_runs_only_through_Simulate_and_refuses_it_while_automatic()
    {
        using var scene = new PhysicsScene();
        var body = scene.Body("item", new Vector3(0, 10, 0));

        Assert.Throws<InvalidOperationException>(() => scene.Physics.Simulate(0.02f));
        scene.Physics.AutoSimulation = false;
        // With automatic stepping off, ten frames must leave the body at exactly 10, so frames
        // alone no longer apply gravity.
        scene.Pump.Step(10);
        Assert.Equal(10f, body.Position.Y);

        // A thousand steps of 0.02 s make 20 s of fall with no floor below. At about 9.8 units/s²
        // that is some 1960 units without damping, so the -1000 bound leaves ample room.
        for (var i = 0; i < 1000; i++)
        {
            scene.Physics.Simulate(scene.World.Time.FixedDeltaTime);
        }

        Assert.True(body.Transform.Position.Y < -1000f);
        // Bad step lengths are refused even in script mode. NaN needs its own care, as it fails
        // every ordered comparison and would slip past a plain "<= 0" check.
        Assert.Throws<ArgumentOutOfRangeException>(() => scene.Physics.Simulate(0f));
        Assert.Throws<ArgumentOutOfRangeException>(() => scene.Physics.Simulate(float.NaN));
    }

    [Fact]
    public void A_hundred_boxes_dropped_on_the_board_all_sleep_within_a_thousand_script_steps()
    {
        using var scene = new PhysicsScene();
        var bodies = SpawnHeap(scene, 100);
        scene.Physics.AutoSimulation = false;

        // The spawner's settling: batches of 100 steps, looking at the sleep flags after each.
        var steps = 0;
        // Flags are read only between batches, so the step count is a multiple of 100 and at most
        // ten batches run.
        while (steps < 1000 && !bodies.TrueForAll(b => b.IsSleeping()))
        {
            for (var i = 0; i < 100; i++)
            {
                scene.Physics.Simulate(scene.World.Time.FixedDeltaTime);
            }

            steps += 100;
        }

        Assert.True(bodies.TrueForAll(b => b.IsSleeping()), $"{bodies.Count(b => !b.IsSleeping())} still awake after {steps} steps");
        // The highest box starts at 1 + 99 × 0.6 = 60.4 and a box lying flat on the floor has its
        // centre at 0.4, so this catches boxes that fell through the floor or never came down.
        Assert.True(bodies.TrueForAll(b => b.Position.Y is > 0f and < 20f));
        Assert.True(bodies.TrueForAll(b => b.Transform.Position == b.Position));
    }

    [Fact]
    public void The_same_spawn_gives_the_same_poses_on_every_run()
    {
        // Being static, the local function captures nothing from the test, and each run gets its
        // own scene.
        static (Vector3, Quaternion)[] Run()
        {
            using var scene = new PhysicsScene();
            var bodies = SpawnHeap(scene, 40);
            bodies[3].AddTorque(new Vector3(5, 0, 0));
            bodies[7].AddForce(new Vector3(0, 0, 300));
            scene.Pump.Step(150);
            return bodies.Select(b => (b.Transform.Position, b.Transform.Rotation)).ToArray();
        }

        var first = Run();
        var second = Run();

        // Poses are compared without tolerance, so even a change in the order in which contacts
        // are solved could fail this through rounding alone.
        Assert.Equal(first, second);
    }

    [Fact]
    public void Bodies_leave_the_world_when_disabled_or_destroyed_and_return_when_enabled()
    {
        using var scene = new PhysicsScene();
        var body = scene.Body("item", new Vector3(0, 10, 0));
        scene.Pump.Step();
        Assert.Equal(1, scene.Physics.BodyCount);

        body.GameObject.SetActive(false);
        Assert.Equal(0, scene.Physics.BodyCount);
        Assert.Equal(0, scene.Physics.ColliderCount);
        // A body outside the world still answers queries: it reports itself asleep and at rest
        // instead of throwing.
        Assert.True(body.IsSleeping());
        Assert.Equal(Vector3.Zero, body.Velocity);

        // Moved while out of the world, so enabling has to take the pose from the transform and
        // not from where the body was before.
        body.Transform.Position = new Vector3(0, 30, 0);
        body.GameObject.SetActive(true);
        Assert.Equal(new Vector3(0, 30, 0), body.Position);
        Assert.Equal(1, scene.Physics.BodyCount);

        Selk.Platform.Objects.EngineObject.Destroy(body.GameObject);
        scene.Pump.Step();
        Assert.Equal(0, scene.Physics.BodyCount);
        Assert.Equal(0, scene.Physics.ColliderCount);
        Assert.Empty(scene.Errors);
    }

    /// <summary>
    /// The fixed seed and the fixed order of draws (x, z, then angle) make each call with the same
    /// count spawn the same heap. Centres lie within 4 units of the middle, inside walls at 6, and
    /// box i starts at height 1 + 0.6i, so box 39 starts at 24.4. The 0.6 spacing is less than the
    /// 0.8 box size, so neighbours may overlap at the start.
    /// </summary>
    internal static List<Rigidbody> SpawnHeap(PhysicsScene scene, int count)
    {
        scene.Floor();
        var random = new Random(7);
        var bodies = new List<Rigidbody>(count);
        for (var i = 0; i < count; i++)
        {
            var position = new Vector3((float)((random.NextDouble() * 8) - 4), 1 + (i * 0.6f), (float)((random.NextDouble() * 8) - 4));
            bodies.Add(scene.Body($"item {i}", position, new Vector3(0.8f), rotation: Rotations.Euler(0, (float)(random.NextDouble() * 360), 0)));
        }

        return bodies;
    }
}
