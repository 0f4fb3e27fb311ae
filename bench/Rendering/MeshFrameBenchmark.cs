/*
 * Measures a full frame of a populated board, with physics, scene and rendering advanced by a
 * single pump step. Setup attaches a render pipeline to the physics scene's world, fills that
 * world with a grid of meshes in mixed materials, then adds a heap of boxes and settles it. The
 * benchmark never calls the pipeline itself; it only steps the scene's pump.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Selk.Bench.Physics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace Selk.Bench.Rendering;

/// <summary>
/// One steady frame of a board on the null backend: 1,000 mesh renderers (solid, greyscale copies and blended
/// ones, a few outlined) seen by a camera, a gradient line, and the 300 settled bodies of the physics board
/// drawn as boxes. The steady state must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class MeshFrameBenchmark
{
    /// <summary>
    /// Owns the world and the pump that the rest of the class uses.
    /// </summary>
    private PhysicsBenchScene _scene = null!;
    private RenderPipeline _pipeline = null!;

    [Params(1000)]
    public int Meshes { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _scene = new PhysicsBenchScene();
        _pipeline = new RenderPipeline(_scene.World, new NullRenderBackend());
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.FieldOfView = 32f;
        camera.Transform.Position = new Vector3(0f, 40f, -30f);
        camera.Transform.Rotation = Rotations.Euler(52f, 0f, 0f);
        new GameObject("Sun").AddComponent<Light>().Transform.Rotation = Rotations.Euler(50f, -30f, 0f);

        var lit = new Material(Shader.Find("ZelkorGames/SimpleLit"));
        var particle = new Material(Shader.Find("ZelkorGames/Particle"));
        var cube = Mesh.CreatePrimitive(PrimitiveShape.Cube);
        var sphere = Mesh.CreatePrimitive(PrimitiveShape.Sphere);
        for (var i = 0; i < Meshes; i++)
        {
            var obj = new GameObject($"mesh {i}");
            // Lays the meshes out in rows of 40, one unit apart: mesh 85 is column 5 of row 2, so
            // it stands at x = -15, z = -10. With 1,000 meshes, z runs from -12 to 12.
            obj.Transform.Position = new Vector3((i % 40) - 20f, 0.5f, (i / 40) - 12f);
            obj.AddComponent<MeshFilter>().SharedMesh = i % 2 == 0 ? cube : sphere;
            var renderer = obj.AddComponent<MeshRenderer>();
            // One mesh in ten, the last of each group, takes the particle material; the rest share
            // the lit one.
            renderer.SharedMaterial = i % 10 == 9 ? particle : lit;
            if (i % 10 == 3)
            {
                // Reads Material, not SharedMaterial, to get this renderer's own copy, so the
                // keyword and amount leave the other lit meshes alone. Remainder 3 never meets
                // remainder 9, so the copies are of the lit material: 100 of them in 1,000 meshes.
                var own = renderer.Material!;
                own.EnableKeyword(ShaderKeywords.Grayscale);
                own.SetFloat(ShaderIds.GrayscaleAmount, 1f);
            }

            if (i % 100 == 0)
            {
                obj.AddComponent<Outline>();
            }
        }

        _scene.SpawnHeap(300);
        foreach (var body in _scene.Bodies)
        {
            body.GameObject.AddComponent<MeshFilter>().SharedMesh = cube;
            body.GameObject.AddComponent<MeshRenderer>().SharedMaterial = lit;
        }

        // Runs the heap to rest before measurement, so the frames show a board at rest and not
        // falling boxes.
        _scene.Settle();
        _scene.World.Physics.AutoSimulation = true;
        var line = new GameObject("Line").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(-10f, 1f, 0f), new Vector3(10f, 1f, 0f)]);
        _scene.Pump.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The pipeline was built on the scene's world, so it goes first.
        _pipeline.Dispose();
        _scene.Dispose();
    }

    [Benchmark]
    public void Frame() => _scene.Pump.Step();
}
