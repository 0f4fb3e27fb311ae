using System.Numerics;
using BenchmarkDotNet.Attributes;
using Selk.Platform.Objects;
using Selk.Platform.Physics;

namespace Selk.Bench.Physics;

/// <summary>
/// One frame (one fixed step) of a board of 300 bodies: a settled heap, asleep as a board between moves is, and
/// 300 bodies spinning apart in zero gravity, awake every step, so the integration and the pose write-back run.
/// </summary>
[MemoryDiagnoser]
public class PhysicsFrameBenchmark
{
    private PhysicsBenchScene _resting = null!;
    private PhysicsBenchScene _awake = null!;

    [Params(300)]
    public int Bodies { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _resting = new PhysicsBenchScene();
        _resting.SpawnHeap(Bodies);
        _resting.Settle();
        _resting.Pump.Step(10);

        _awake = new PhysicsBenchScene();
        _awake.World.Physics.Gravity = Vector3.Zero;
        for (var i = 0; i < Bodies; i++)
        {
            var obj = new GameObject($"spinner {i}") { Layer = Layers.SelectableItem };
            obj.Transform.Position = new Vector3((i % 20) * 2f, 30 + ((i / 20) * 2f), 0);
            obj.AddComponent<BoxCollider>().Size = new Vector3(0.8f);
            var body = obj.AddComponent<Rigidbody>();
            body.AngularDrag = 0f;
            _awake.Pump.Step();
            body.AngularVelocity = new Vector3(0, 1, 0);
        }

        _awake.Pump.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _resting.Dispose();
        _awake.Dispose();
    }

    /// <summary>A frame of the settled heap.</summary>
    [Benchmark]
    public void RestingFrame() => _resting.Pump.Step();

    /// <summary>A frame of 300 moving bodies.</summary>
    [Benchmark]
    public void AwakeFrame() => _awake.Pump.Step();
}
