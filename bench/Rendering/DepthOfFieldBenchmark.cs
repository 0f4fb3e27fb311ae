using System.Numerics;
using BenchmarkDotNet.Attributes;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ZelkorEngine;

namespace Selk.Bench.Rendering;

/// <summary>
/// One frame of a camera with post-processing on and the depth-of-field feature (3 iterations, 1.8 offset, two
/// bands) at 1260 × 600 on the null backend: the pyramid textures are made on the first frame and kept, so
/// later frames must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class DepthOfFieldBenchmark
{
    private readonly TestFramePump _pump = new();
    private World _world = null!;
    private RenderPipeline _pipeline = null!;
    private CDepthOfFieldRenderFeature _feature = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(_pump.Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _pipeline = new RenderPipeline(_world, new NullRenderBackend { Width = 1260, Height = 600 });
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.PostProcessing = true;
        camera.Transform.Position = new Vector3(0f, 2f, -6f);
        var cube = new GameObject("Cube");
        cube.AddComponent<MeshFilter>().SharedMesh = Mesh.CreatePrimitive(PrimitiveShape.Cube);
        cube.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("ZelkorGames/SimpleLit")) { Color = Color.White };

        _feature = new CDepthOfFieldRenderFeature();
        _feature._settings!._up._size = 0.2f;
        _feature._settings._bottom._size = 0.2f;
        _feature.Create();
        RenderWorld.Of(_world).AddFeature(_feature);
        _pump.Step(3);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _feature.Dispose();
        _pipeline.Dispose();
    }

    /// <summary>One frame with the depth-of-field pass.</summary>
    [Benchmark]
    public void FrameWithDepthOfField() => _pump.Step();
}
