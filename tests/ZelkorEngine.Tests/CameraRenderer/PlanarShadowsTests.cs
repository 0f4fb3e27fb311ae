/*
 * Checks the size of the planar shadow texture and one whole shadow render. The component needs
 * its reflection point injected and its blur constructed before Render, which places the camera,
 * blurs the shadows and publishes them as shader globals. OnRenderCompleted then gives the blurred
 * texture back.
 */
using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace ZelkorEngine.Tests.CameraRenderer;

public sealed class PlanarShadowsTests
{
    /// <summary>
    /// Half of 2340 is 1170, or 292.5 fours, which rounds up to 293 and gives 1172. A tenth of 10
    /// is 1, which would round to 0, so a side is held at 4 or more.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 1f, 1080, 2340)]
    [InlineData(1080, 2340, 0.5f, 540, 1172)]
    [InlineData(1260, 600, 0.1f, 128, 60)]
    [InlineData(10, 10, 0.1f, 4, 4)]
    public void The_shadow_texture_sides_are_the_nearest_multiples_of_4(int screenWidth, int screenHeight, float scale, int width, int height) =>
        Assert.Equal((width, height), CPlanarShadows.TextureSize(screenWidth, screenHeight, scale));

    [Fact]
    public void A_render_places_the_shadow_camera_on_the_viewer_blurs_and_publishes_the_shadows()
    {
        using var w = new EffectWorld(1080, 2340);
        var viewer = w.Camera(new Vector3(1f, 6f, -4f), new Vector3(45f, 10f, 0f));
        var floor = new GameObject("Floor");
        floor.Transform.Position = new Vector3(0f, 0.25f, 0f);
        var obj = new GameObject("Shadows");
        var shadows = obj.AddComponent<CPlanarShadows>();
        shadows.Inject(floor.AddComponent<CReflectionPointProvider>());
        shadows._layerMask = 1 << 9;
        shadows._blur.Construct();
        shadows.Construct();

        // Construct has already made the camera, before any Render.
        var camera = shadows.ShadowCamera!;
        Assert.Equal(CPlanarShadows.CameraName, camera.GameObject.Name);
        Assert.Same(obj.Transform, camera.Transform.Parent);

        shadows.Render(w.Pipeline, viewer);

        // Unlike a reflection, the shadow camera stands at the viewer's own position and isn't
        // mirrored.
        Assert.Equal(viewer.Transform.Position, camera.Transform.Position);
        Assert.Equal((1 << 9, -20f, false), (camera.CullingMask, camera.Depth, camera.Enabled));
        Assert.Equal(0.25f, Shader.GetGlobalFloat("_PlaneHeight"));
        Assert.Equal(0.4f, Shader.GetGlobalFloat("_PlanarShadowIntensity"));
        Assert.Same(shadows._blur.BlurTexture, Shader.GetGlobalTexture(Shader.PropertyToID("_PlanarShadowTexture")));

        // Only the blurred result is still lent; it goes back after the frame.
        Assert.Equal(1, w.Render.Temporaries.LentCount);
        shadows.OnRenderCompleted();
        Assert.Equal(0, w.Render.Temporaries.LentCount);
    }
}
