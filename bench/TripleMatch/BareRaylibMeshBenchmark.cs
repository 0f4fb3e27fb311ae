using System.Numerics;
using BenchmarkDotNet.Attributes;
using Raylib_cs;
using Selk.Client;
using Selk.Platform.Raylib;
using Selk.Platform.Rendering;
using Selk.Platform.Testing;
using static Raylib_cs.Raylib;

namespace Selk.Bench.TripleMatch;

/// <summary>
/// The floor under the board benchmark: a bare Raylib-cs loop drawing the settled board's meshes (the same vertex
/// counts, poses, lit shader and camera) with nothing of the engine in between. Run under xvfb-run -a.
/// </summary>
[MemoryDiagnoser]
public class BareRaylibMeshBenchmark
{
    private readonly List<(Raylib_cs.Mesh Mesh, Matrix4x4 Transform)> _draws = [];
    private LitShader? _shader;
    private Raylib_cs.Material _material;
    private Camera3D _camera;

    /// <summary>The multiple of the largest level's item counts.</summary>
    [Params(1, 4)]
    public int Multiple { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        // The board is settled headless first; its meshes and poses are then drawn by Raylib alone.
        var board = new PlayBenchBoard(Multiple);
        var pump = new TestFramePump();
        var meshes = new List<(Selk.Platform.Rendering.Mesh Mesh, Matrix4x4 Transform)>();
        Vector3 eye, target;
        float fov;
        bool orthographic;
        using (var binding = new BackendLoopBinding(pump.Loop, ClientBackends.CreateHeadless(), board, null, null))
        {
            pump.StepUntil(() => board.Ready, 5_000);
            foreach (var item in board.Items)
            {
                foreach (var filter in item.GameObject.GetComponentsInChildren<MeshFilter>())
                {
                    if (filter.SharedMesh is { } mesh)
                    {
                        meshes.Add((mesh, filter.Transform.LocalToWorldMatrix));
                    }
                }
            }

            var camera = board.LevelCamera!;
            eye = camera.Transform.Position;
            target = eye + camera.Transform.Forward;
            // Raylib takes an orthographic view's full height where a perspective view takes its field of view.
            orthographic = camera.Orthographic;
            fov = orthographic ? 2f * camera.OrthographicSize : camera.FieldOfView;
        }

        SetConfigFlags(ConfigFlags.Msaa4xHint);
        InitWindow(1260, 600, "bare meshes");
        _shader = LitShader.TryLoad() ?? throw new InvalidOperationException("the lit shader did not compile");
        _material = LoadMaterialDefault();
        _material.Shader = _shader.Shader;
        _shader.Apply(new DirectionalLight(new Vector3(0.3f, -0.8f, 0.5f), new Selk.Platform.Maths.Color(0.95f, 0.93f, 0.88f), new Selk.Platform.Maths.Color(0.5f, 0.5f, 0.55f)), eye);
        _shader.Apply(new SurfaceStyle(new Selk.Platform.Maths.Color(1f, 1f, 1f)), false, new Vector2(1260f, 600f));
        var uploaded = new Dictionary<Selk.Platform.Rendering.Mesh, Raylib_cs.Mesh>();
        foreach (var (mesh, transform) in meshes)
        {
            if (!uploaded.TryGetValue(mesh, out var native))
            {
                native = RaylibMeshes.Upload(new MeshData(mesh.Vertices, mesh.Normals, mesh.Uv, mesh.ColorData, mesh.Triangles));
                uploaded.Add(mesh, native);
            }

            _draws.Add((native, RaylibConvert.ToRaylib(transform)));
        }

        _camera = new Camera3D(eye, target, Vector3.UnitY, fov, orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _shader?.Dispose();
        CloseWindow();
    }

    [Benchmark]
    public void Frame()
    {
        BeginDrawing();
        ClearBackground(new Raylib_cs.Color(219, 230, 245, 255));
        BeginMode3D(_camera);
        foreach (var (mesh, transform) in _draws)
        {
            DrawMesh(mesh, _material, transform);
        }

        EndMode3D();
        EndDrawing();
    }
}
