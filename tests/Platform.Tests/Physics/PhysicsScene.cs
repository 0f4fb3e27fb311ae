using System.Numerics;
using Selk.Platform.Logging;
using Selk.Platform.Objects;
using Selk.Platform.Physics;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;

namespace Platform.Tests.Physics;

/// <summary>A world with a blank scene whose frames last one fixed step (0.02 s), and helpers to place colliders.</summary>
internal sealed class PhysicsScene : IDisposable
{
    public PhysicsScene()
    {
        Pump = new TestFramePump(0.02f);
        Pump.Loop.Log.MessageLogged += (level, message, _) =>
        {
            if (level >= LogLevel.Warning)
            {
                Errors.Add(message);
            }
        };
        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        Pump.Step();
    }

    public TestFramePump Pump { get; }

    public World World { get; }

    public PhysicsWorld Physics => World.Physics;

    public List<string> Errors { get; } = [];

    /// <summary>A static box collider.</summary>
    public BoxCollider Box(string name, Vector3 position, Vector3? size = null, int layer = Layers.Default)
    {
        var obj = new GameObject(name) { Layer = layer };
        obj.Transform.Position = position;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size ?? Vector3.One;
        return box;
    }

    /// <summary>A box with a dynamic (or kinematic) body.</summary>
    public Rigidbody Body(string name, Vector3 position, Vector3? size = null, bool kinematic = false, Quaternion? rotation = null)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = position;
        obj.Transform.Rotation = rotation ?? Quaternion.Identity;
        obj.AddComponent<BoxCollider>().Size = size ?? Vector3.One;
        var body = obj.AddComponent<Rigidbody>();
        body.IsKinematic = kinematic;
        return body;
    }

    /// <summary>A floor whose top face is the plane y = 0, with walls 20 units high around a square of <paramref name="half"/> each way.</summary>
    public BoxCollider Floor(float half = 6f)
    {
        var floor = Box("floor", new Vector3(0, -5, 0), new Vector3((half * 2) + 2, 10, (half * 2) + 2), Layers.Environment);
        Box("wall +x", new Vector3(half + 0.5f, 10, 0), new Vector3(1, 20, half * 2), Layers.Environment);
        Box("wall -x", new Vector3(-half - 0.5f, 10, 0), new Vector3(1, 20, half * 2), Layers.Environment);
        Box("wall +z", new Vector3(0, 10, half + 0.5f), new Vector3(half * 2, 20, 1), Layers.Environment);
        Box("wall -z", new Vector3(0, 10, -half - 0.5f), new Vector3(half * 2, 20, 1), Layers.Environment);
        return floor;
    }

    public void Dispose() => World.Dispose();
}
