using System.Numerics;
using BenchmarkDotNet.Attributes;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Physics;

namespace Selk.Bench.Physics;

/// <summary>Selection casts over a settled heap of 300 boxes: a ray and a 0.1 sphere from above, into a 10-hit buffer.</summary>
[MemoryDiagnoser]
public class CastBenchmark
{
    private const int Rays = 256;

    private readonly RaycastHit[] _hits = new RaycastHit[10];
    private readonly Ray[] _rays = new Ray[Rays];
    private PhysicsBenchScene _scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        _scene = new PhysicsBenchScene();
        _scene.SpawnHeap(300);
        _scene.Settle();
        var random = new Random(5);
        for (var i = 0; i < Rays; i++)
        {
            var target = new Vector3((float)((random.NextDouble() * 12) - 6), 0, (float)((random.NextDouble() * 12) - 6));
            var origin = new Vector3(0, 40, -20);
            _rays[i] = new Ray(origin, target - origin);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _scene.Dispose();

    /// <summary>Ray casts against the selectable layer; per cast.</summary>
    [Benchmark(OperationsPerInvoke = Rays)]
    public int Raycast()
    {
        var total = 0;
        for (var i = 0; i < Rays; i++)
        {
            total += _scene.World.Physics.RaycastNonAlloc(_rays[i], _hits, 100f, 1 << Layers.SelectableItem);
        }

        return total;
    }

    /// <summary>Sphere casts of radius 0.1 against the selectable layer; per cast.</summary>
    [Benchmark(OperationsPerInvoke = Rays)]
    public int SphereCast()
    {
        var total = 0;
        for (var i = 0; i < Rays; i++)
        {
            total += _scene.World.Physics.SphereCastNonAlloc(_rays[i], 0.1f, _hits, 100f, 1 << Layers.SelectableItem);
        }

        return total;
    }
}
