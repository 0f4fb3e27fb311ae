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
        Assert.Equal(2, world.Frame());

        camera.CullingMask = 1 << 5;
        Assert.Equal(1, world.Frame());

        camera.CullingMask = 0;
        Assert.Equal(0, world.Frame());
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
        world.Frame();

        Assert.Equal(0, world.Frame());
        Assert.Empty(world.Render.Renderers);
    }
}
