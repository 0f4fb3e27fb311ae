using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.Physics;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;

namespace Selk.Bench.Physics;

/// <summary>A world with a walled board whose frames last one fixed step, and the bodies put on it.</summary>
internal sealed class PhysicsBenchScene : IDisposable
{
    private const float Half = 7f;

    public PhysicsBenchScene()
    {
        Pump = new TestFramePump(0.02f);
        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        Pump.Step();
        Static("floor", new Vector3(0, -5, 0), new Vector3((Half * 2) + 2, 10, (Half * 2) + 2));
        Static("wall +x", new Vector3(Half + 0.5f, 20, 0), new Vector3(1, 40, Half * 2));
        Static("wall -x", new Vector3(-Half - 0.5f, 20, 0), new Vector3(1, 40, Half * 2));
        Static("wall +z", new Vector3(0, 20, Half + 0.5f), new Vector3(Half * 2, 40, 1));
        Static("wall -z", new Vector3(0, 20, -Half - 0.5f), new Vector3(Half * 2, 40, 1));
    }

    public TestFramePump Pump { get; }

    public World World { get; }

    public List<Rigidbody> Bodies { get; } = [];

    /// <summary>Drops <paramref name="count"/> boxes in a heap over the board, from the same seed every time.</summary>
    public void SpawnHeap(int count)
    {
        var random = new Random(11);
        for (var i = 0; i < count; i++)
        {
            var obj = new GameObject($"item {i}") { Layer = Layers.SelectableItem };
            obj.Transform.Position = new Vector3((float)((random.NextDouble() * 10) - 5), 1 + (i * 0.25f), (float)((random.NextDouble() * 10) - 5));
            obj.Transform.Rotation = Quaternion.CreateFromYawPitchRoll((float)random.NextDouble() * 6, 0, 0);
            obj.AddComponent<BoxCollider>().Size = new Vector3(0.8f);
            Bodies.Add(obj.AddComponent<Rigidbody>());
        }
    }

    /// <summary>Settles the heap as the spawner does: batches of 100 script steps until every body sleeps, at most 1,000 steps.</summary>
    public int Settle()
    {
        var physics = World.Physics;
        physics.AutoSimulation = false;
        var steps = 0;
        while (steps < 1000)
        {
            for (var i = 0; i < 100; i++)
            {
                physics.Simulate(World.Time.FixedDeltaTime);
            }

            steps += 100;
            if (Bodies.TrueForAll(static b => b.IsSleeping()))
            {
                break;
            }
        }

        physics.AutoSimulation = true;
        return steps;
    }

    public void Dispose() => World.Dispose();

    private static void Static(string name, Vector3 position, Vector3 size)
    {
        var obj = new GameObject(name) { Layer = Layers.Environment };
        obj.Transform.Position = position;
        obj.AddComponent<BoxCollider>().Size = size;
    }
}
