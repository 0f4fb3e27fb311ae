/*
 * Checks which meshes a frame draws, in what order cameras clear, and when extra drawers run,
 * against a null backend that counts the calls. Each test builds its own RenderTestWorld, changes
 * camera or renderer state and steps with Frame(), which returns the draws summed over the
 * cameras. A change therefore has to come before the Frame() call that is meant to show it. The
 * nested Drawer writes its name to a log shared by the drawers, so their order can be compared.
 */
using System.Numerics;
using Selk.Platform.Rendering;

namespace Platform.Tests.Rendering;

public sealed class RenderPipelineTests
{
    [Fact]
    public void A_camera_draws_only_enabled_renderers_on_its_layers()
    {
        using var world = new RenderTestWorld();
        var camera = world.Camera(new Vector3(0f, 0f, -10f), Vector3.Zero);
        world.Cube(Vector3.Zero);
        world.Cube(Vector3.One, layer: 5);
        var disabled = world.Cube(-Vector3.One);
        disabled.Enabled = false;
        // Three cubes less the disabled one gives 2, which also shows that an untouched mask
        // includes layers 0 and 5.
        Assert.Equal(2, world.Frame());

        camera.CullingMask = 1 << 5;
        Assert.Equal(1, world.Frame());

        camera.CullingMask = 0;
        Assert.Equal(0, world.Frame());
        // Three frames have run by now, 3 - 2 = 1, so a frame counts as rendered even when the
        // mask lets nothing through.
        Assert.Equal(1, world.Backend.FramesRendered - 2);

        disabled.Enabled = true;
        camera.CullingMask = -1;
        Assert.Equal(3, world.Frame());
    }

    [Fact]
    public void Every_enabled_camera_draws_and_a_destroyed_object_stops_drawing()
    {
        using var world = new RenderTestWorld();
        world.Camera(new Vector3(0f, 0f, -10f), Vector3.Zero);
        world.Camera(new Vector3(0f, 0f, -10f), Vector3.Zero).Depth = -1f;
        var cube = world.Cube(Vector3.Zero);
        Assert.Equal(2, world.Frame());

        Selk.Platform.Objects.EngineObject.Destroy(cube.GameObject);
        // Destroy is deferred, so this frame carries out the removal and its draw count is left
        // unchecked.
        world.Frame();

        Assert.Equal(0, world.Frame());
        Assert.Empty(world.Render.Renderers);
    }

    [Theory]
    [InlineData(5f, -3f, 255, 0)]
    [InlineData(-3f, 5f, 0, 255)]
    public void Cameras_draw_in_order_of_depth_so_the_deepest_clears_last(float redDepth, float blueDepth, byte red, byte blue)
    {
        using var world = new RenderTestWorld();
        var first = world.Camera(Vector3.Zero, Vector3.Zero);
        first.BackgroundColor = new Selk.Platform.Maths.Color(1f, 0f, 0f);
        first.Depth = redDepth;
        var second = world.Camera(Vector3.Zero, Vector3.Zero);
        second.BackgroundColor = new Selk.Platform.Maths.Color(0f, 0f, 1f);
        second.Depth = blueDepth;

        world.Frame();
        // Lower depth draws first: with red at 5 and blue at -3, red clears last and the screen
        // reads (255, 0).
        Assert.Equal((red, blue), (world.Backend.ScreenColor.R, world.Backend.ScreenColor.B));

        (redDepth > blueDepth ? first : second).ClearFlags = CameraClearFlags.Depth;
        // The later camera now clears depth alone, so the colour of the earlier one survives and
        // the expected pair is swapped.
        world.Frame();
        Assert.Equal((blue, red), (world.Backend.ScreenColor.R, world.Backend.ScreenColor.B));
    }

    [Fact]
    public void World_layer_drawers_run_inside_each_camera_pass_and_canvases_after_every_camera()
    {
        using var world = new RenderTestWorld();
        world.Camera(Vector3.Zero, Vector3.Zero);
        // Mask 0 keeps the world layer drawers out of this camera's pass, so each is logged once
        // although there are two cameras.
        world.Camera(Vector3.Zero, Vector3.Zero).CullingMask = 0;
        var log = new List<string>();
        world.Render.AddWorldLayerDrawer(new Drawer(log, "particles", 1));
        world.Render.AddWorldLayerDrawer(new Drawer(log, "world canvas", 2));
        // Added in reverse, so the log matches only if canvases are sorted by CanvasOrder, -10
        // before 10.
        world.Render.AddCanvasDrawer(new Drawer(log, "canvas B", 10));
        world.Render.AddCanvasDrawer(new Drawer(log, "canvas A", -10));

        world.Frame();

        Assert.Equal(["particles", "world canvas", "canvas A", "canvas B"], log);
    }

    private sealed class Drawer(List<string> log, string name, int order) : IWorldLayerDrawer, ICanvasDrawer
    {
        public int WorldLayerOrder => order;

        public int CanvasOrder => order;

        public void DrawWorldLayer(IRenderBackend backend, Camera camera)
        {
            backend.DrawMesh(backend.GetPrimitive(PrimitiveShape.Cube), System.Numerics.Matrix4x4.Identity, Selk.Platform.Maths.Color.White);
            log.Add(name);
        }

        public void DrawCanvas(IRenderBackend backend)
        {
            backend.Begin2D();
            backend.End2D();
            log.Add(name);
        }
    }
}
