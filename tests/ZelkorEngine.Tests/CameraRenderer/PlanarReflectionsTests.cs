/*
 * Checks the mirrored camera, its texture, the shader globals it publishes and the render settings
 * it lowers for a while. Most tests get a component from Make, call Render with a viewer camera
 * and then read the camera, the texture or the globals. Render creates the mirrored camera when
 * needed and borrows pooled textures. The blurred texture goes back in OnRenderCompleted, while
 * the reflection texture is held until the width changes or the component is disabled. StateProbe
 * draws inside the reflection render, the only time the lowered settings can be seen.
 */
using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.UI;

namespace ZelkorEngine.Tests.CameraRenderer;

/// <summary>Planar reflections; one class, since the published values are global shader state.</summary>
public sealed class PlanarReflectionsTests
{
    /// <summary>
    /// The global under which the reflection is published, either blurred or plain.
    /// </summary>
    private static readonly int ReflectionsTexture = Shader.PropertyToID("_PlanarReflectionsTexture");

    [Fact]
    public void A_viewer_at_3_over_a_floor_at_1_gets_a_mirrored_camera_at_minus_1()
    {
        using var w = new EffectWorld();
        var viewer = w.Camera(new Vector3(2f, 3f, -5f), new Vector3(30f, 20f, 0f));
        var reflections = Make(w, floorHeight: 1f);

        reflections.Render(w.Pipeline, viewer);

        var mirror = reflections.ReflectionCamera!;
        Assert.Equal(CPlanarReflections.CameraName, mirror.GameObject.Name);
        Assert.Same(reflections.Transform, mirror.Transform.Parent);
        Assert.Equal(-10f, mirror.Depth);
        Assert.False(mirror.Enabled);
        Assert.False(mirror.AllowHdr || mirror.AllowMsaa || mirror.PostProcessing);
        Assert.Equal(new Selk.Platform.Maths.Color(0f, 0f, 0f, 1f), mirror.BackgroundColor);

        // The height is mirrored in the floor itself: 2 * 1 - 3 = -1, while x and z stay as they
        // are.
        Near(new Vector3(2f, -1f, -5f), mirror.Transform.Position);
        // Mirroring in a level floor turns only the vertical part of the view direction around.
        var forward = viewer.Transform.Forward;
        Near(forward with { Y = -forward.Y }, mirror.Transform.Forward);

        // The view is the viewer's view of the world mirrored in the plane pushed down by the clip offset.
        var point = new Vector3(0.5f, 2f, 1f);
        // The view matrix uses a plane raised by 0.07, unlike the camera's position above. A point
        // at height 2 is mirrored to 2 * 1.07 - 2 = 0.14, and the viewer must see that point where
        // the mirrored camera sees the real one.
        var mirrored = point with { Y = (2f * (1f + 0.07f)) - point.Y };
        Near(Vector3.Transform(mirrored, viewer.WorldToCameraMatrix), Vector3.Transform(point, mirror.WorldToCameraMatrix));
        // With the floor at 1 the published value is still 0.07, the same number as the offset
        // used above.
        Assert.Equal(0.07f, Shader.GetGlobalFloat("_GroundPlaneHeight"));
        Assert.Equal(5f, Shader.GetGlobalFloat("_GroundPlaneFadeLength"));
    }

    [Fact]
    public void The_mirror_matrix_reflects_points_in_its_plane_and_the_clip_plane_faces_the_viewer()
    {
        // The plane's w is the negated distance, so this is the plane y = 2, and a point at height
        // 3 lands at 2 * 2 - 3 = 1.
        var r = CPlanarReflections.CalculateReflectionMatrix(new Vector4(0f, 1f, 0f, -2f));
        Near(new Vector3(3f, 1f, -4f), Vector3.Transform(new Vector3(3f, 3f, -4f), r));

        var tilted = Vector3.Normalize(new Vector3(1f, 1f, 0f));
        var plane = new Vector4(tilted, 0f);
        // For a plane tilted by 45 degrees, (1, 0, 0) lies 0.707 along the normal. Taking away
        // twice that along the normal gives (0, -1, 0), which shows that the matrix mixes axes
        // correctly and isn't just a sign flip.
        Near(new Vector3(0f, -1f, 0f), Vector3.Transform(new Vector3(1f, 0f, 0f), CPlanarReflections.CalculateReflectionMatrix(plane)));

        // The offset moves the plane's point along the normal from height 1 to 1.5, and w is the
        // negated dot product of the two, -1.5.
        var clip = CPlanarReflections.CameraSpacePlane(Matrix4x4.Identity, new Vector3(0f, 1f, 0f), Vector3.UnitY, 1f, 0.5f);
        Assert.Equal(new Vector4(0f, 1f, 0f, -1.5f), clip);
        // A matrix of scale 0 leaves a normal of zero length. The result has to be a zero plane,
        // not the NaN that dividing by that length would give.
        Assert.Equal(new Vector4(0f, 0f, 0f, 0f), CPlanarReflections.CameraSpacePlane(Matrix4x4.CreateScale(0f), Vector3.One, Vector3.UnitY, 1f, 0f));
    }

    [Fact]
    public void Without_a_reflection_point_the_floor_lies_at_height_0()
    {
        using var w = new EffectWorld();
        var viewer = w.Camera(new Vector3(0f, 3f, -5f), new Vector3(30f, 0f, 0f));
        var reflections = Make(w, floorHeight: null);

        reflections.Render(w.Pipeline, viewer);

        // The missing point counts as height 0, so the viewer at 3 is mirrored to -3.
        Near(new Vector3(0f, -3f, -5f), reflections.ReflectionCamera!.Transform.Position);
    }

    /// <summary>
    /// The screen is 1260 by 600. Either factor at 0.05 is held at 0.1, which gives 126 by 60 and
    /// not 63 by 30.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1260, 600)]
    [InlineData(0.5f, 1f, 630, 300)]
    [InlineData(0.05f, 1f, 126, 60)]
    [InlineData(1f, 0.05f, 126, 60)]
    public void The_texture_follows_the_resolution_scale_of_at_least_a_tenth(float multiplier, float renderScale, int width, int height)
    {
        using var w = new EffectWorld();
        w.Render.Quality.RenderScale = renderScale;
        var viewer = w.Camera(new Vector3(0f, 3f, -5f), new Vector3(30f, 0f, 0f));
        var reflections = Make(w, floorHeight: 0f);
        reflections._settings._resolutionMultiplier = multiplier;

        reflections.Render(w.Pipeline, viewer);

        var texture = reflections.ReflectionTexture!;
        Assert.Equal((width, height, 16), (texture.Width, texture.Height, texture.Depth));
    }

    [Fact]
    public void The_texture_is_kept_while_the_width_holds_and_the_published_one_follows_the_blur_switch()
    {
        using var w = new EffectWorld();
        var viewer = w.Camera(new Vector3(0f, 3f, -5f), new Vector3(30f, 0f, 0f));
        var reflections = Make(w, floorHeight: 0f);

        reflections.Render(w.Pipeline, viewer);
        var first = reflections.ReflectionTexture;
        Assert.Same(reflections._blur.BlurTexture, Shader.GetGlobalTexture(ReflectionsTexture));
        // The blurred copy goes back once the frame is done; the plain reflection texture stays
        // and is reused below.
        reflections.OnRenderCompleted();
        Assert.Null(reflections._blur.BlurTexture);

        // A new height alone doesn't replace the texture. With the blur off, the plain texture is
        // the one published.
        w.Render.ScreenHeight = 500;
        reflections._blur._enabled = false;
        reflections.Render(w.Pipeline, viewer);
        Assert.Same(first, reflections.ReflectionTexture);
        Assert.Same(first, Shader.GetGlobalTexture(ReflectionsTexture));

        w.Render.ScreenWidth = 1000;
        reflections.Render(w.Pipeline, viewer);
        Assert.NotSame(first, reflections.ReflectionTexture);
        // One lent texture means that the old reflection texture was returned when the new width
        // replaced it.
        Assert.Equal(1, w.Render.Temporaries.LentCount);
    }

    [Fact]
    public void Fog_detail_and_shadows_are_lowered_for_the_reflection_only_and_the_canvases_are_held_back()
    {
        using var w = new EffectWorld();
        var settings = w.Render.Settings;
        var quality = w.Render.Quality;
        // These starting values differ from the ones expected during the render, so a setting that
        // wasn't lowered or wasn't restored would show.
        settings.Fog = true;
        quality.MaximumLodLevel = 0;
        quality.LodBias = 2f;
        quality.ShadowQuality = 2;
        Action callbacks = () => { };
        Canvas.WillRenderCanvases = callbacks;
        var probe = new StateProbe(w.Render);
        w.Render.AddWorldLayerDrawer(probe);
        var viewer = w.Camera(new Vector3(0f, 3f, -5f), new Vector3(30f, 0f, 0f));
        var reflections = Make(w, floorHeight: 0f);

        reflections.Render(w.Pipeline, viewer);

        Assert.Equal((false, 1, 1f, 0, true), probe.Seen);
        Assert.Equal((true, 0, 2f, 2), (settings.Fog, quality.MaximumLodLevel, quality.LodBias, quality.ShadowQuality));
        Assert.Same(callbacks, Canvas.WillRenderCanvases);
    }

    [Fact]
    public void It_starts_disabled_and_disabling_drops_the_camera_and_the_textures()
    {
        using var w = new EffectWorld();
        var viewer = w.Camera(new Vector3(0f, 3f, -5f), new Vector3(30f, 0f, 0f));
        var reflections = Make(w, floorHeight: 0f, active: false);

        // A disabled component ignores Render, so no camera is made.
        reflections.Render(w.Pipeline, viewer);
        Assert.Null(reflections.ReflectionCamera);

        reflections.SetActive(true);
        reflections.Render(w.Pipeline, viewer);
        var camera = reflections.ReflectionCamera!;
        // The two are the reflection texture and its blurred copy.
        Assert.Equal(2, w.Render.Temporaries.LentCount);

        reflections.SetActive(false);
        Assert.Null(reflections.ReflectionCamera);
        // The texture goes back to the pool, so the dropped camera must no longer point at it.
        Assert.Null(camera.TargetTexture);
        Assert.Equal(0, w.Render.Temporaries.LentCount);
        // The camera's object is checked for destruction only after a frame step.
        w.Pump.Step();
        Assert.True(camera.GameObject.IsDestroyed);

        reflections.SetActive(true);
        reflections.Render(w.Pipeline, viewer);
        Assert.NotSame(camera, reflections.ReflectionCamera);
    }

    /// <summary>
    /// Builds a component in the current world. A null height injects no reflection point;
    /// otherwise a floor object supplies one. Inject comes before Construct, and the component must
    /// still be disabled after both, so SetActive alone decides whether Render does anything.
    /// </summary>
    private static CPlanarReflections Make(EffectWorld w, float? floorHeight, bool active = true)
    {
        var obj = new GameObject("Reflections");
        var reflections = obj.AddComponent<CPlanarReflections>();
        CReflectionPointProvider? point = null;
        if (floorHeight is { } y)
        {
            var floor = new GameObject("Floor");
            floor.Transform.Position = new Vector3(4f, y, 7f);
            point = floor.AddComponent<CReflectionPointProvider>();
        }

        reflections.Inject(point);
        reflections.Construct();
        reflections._blur.Construct();
        Assert.False(reflections.Enabled);
        reflections.SetActive(active);
        return reflections;
    }

    /// <summary>
    /// Compares by distance, since rotations and matrix products leave small rounding errors.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Keeps the settings as they were at the last world layer draw, because Render puts them back
    /// before it returns.
    /// </summary>
    private sealed class StateProbe(RenderWorld render) : IWorldLayerDrawer
    {
        public (bool Fog, int Lod, float Bias, int Shadows, bool NoCallbacks) Seen { get; private set; }

        public int WorldLayerOrder => 0;

        public void DrawWorldLayer(IRenderBackend backend, Camera camera) =>
            Seen = (render.Settings.Fog, render.Quality.MaximumLodLevel, render.Quality.LodBias, render.Quality.ShadowQuality, Canvas.WillRenderCanvases is null);
    }
}
