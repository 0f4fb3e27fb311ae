/*
 * Wires a test world to a null backend and a render pipeline so that tests can place objects and
 * count draws. The property initializers create the TestWorld before the constructor body runs,
 * which then hands its World to the pipeline. Camera() and Cube() add objects to that world, and
 * Frame() steps its pump and reads the backend's counter.
 */
using System.Numerics;
using Platform.Tests.Scenes;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace Platform.Tests.Rendering;

/// <summary>A test world with a null backend, its render pipeline and helpers to place cameras and meshes.</summary>
internal sealed class RenderTestWorld : IDisposable
{
    public RenderTestWorld(int width = 1260, int height = 600)
    {
        Backend = new NullRenderBackend { Width = width, Height = height };
        Pipeline = new RenderPipeline(Test.World, Backend);
        // The render world must be told the same size as the backend; tests that measure camera
        // images count on the default 1260 x 600.
        Render.ScreenWidth = width;
        Render.ScreenHeight = height;
    }

    public TestWorld Test { get; } = new();

    public NullRenderBackend Backend { get; }

    public RenderPipeline Pipeline { get; }

    public RenderWorld Render => RenderWorld.Of(Test.World);

    public Material Lit { get; } = new(Shader.Find("ZelkorGames/SimpleLit"));

    public Camera Camera(Vector3 position, Vector3 euler, float fieldOfView = 60f)
    {
        var obj = new GameObject("Camera");
        obj.Transform.Position = position;
        obj.Transform.Rotation = Rotations.Euler(euler);
        var camera = obj.AddComponent<Camera>();
        camera.FieldOfView = fieldOfView;
        return camera;
    }

    public MeshRenderer Cube(Vector3 position, Material? material = null, int layer = 0)
    {
        var obj = new GameObject("Cube") { Layer = layer };
        obj.Transform.Position = position;
        obj.AddComponent<MeshFilter>().SharedMesh = Mesh.CreatePrimitive(PrimitiveShape.Cube);
        var renderer = obj.AddComponent<MeshRenderer>();
        // Cubes placed without a material share the one Lit instance, so changing it affects them
        // together.
        renderer.SharedMaterial = material ?? Lit;
        return renderer;
    }

    /// <summary>Steps one frame and returns the meshes the cameras drew in it.</summary>
    public int Frame()
    {
        Test.Pump.Step();
        // The counter adds up the cameras of the frame just stepped: one cube seen by two cameras
        // gives 2.
        return Backend.LastFrameMeshDraws;
    }

    public void Dispose() => Pipeline.Dispose();
}
