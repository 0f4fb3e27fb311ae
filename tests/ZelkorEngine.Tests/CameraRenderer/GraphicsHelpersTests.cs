/*
 * Checks the static helpers for pooled and tracked textures, shader keywords, blits and extra
 * camera renders. The helpers work on shared state such as the texture pool, the list of used
 * textures, the active render target and the canvas callbacks. The tests therefore look at that
 * state after a call, and CallbackProbe looks at it during one.
 */
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.UI;

namespace ZelkorEngine.Tests.CameraRenderer;

public sealed class GraphicsHelpersTests
{
    [Fact]
    public void Releasing_no_texture_does_nothing_and_a_lent_one_goes_back_to_the_pool()
    {
        using var w = new EffectWorld();
        CRenderTexture.TryReleaseTemporary(null);

        var texture = CRenderTexture.GetTemporary(64, 32, 16, 1, "ignored");
        Assert.Equal((64, 32, 16), (texture.Width, texture.Height, texture.Depth));
        // The name passed to GetTemporary isn't given to the texture; only AddUsedTexture names
        // one.
        Assert.NotEqual("ignored", texture.Name);
        CRenderTexture.TryReleaseTemporary(texture);
        // One free texture shows that the release kept it for reuse instead of destroying it.
        Assert.Equal((0, 1), (w.Render.Temporaries.LentCount, w.Render.Temporaries.FreeCount));
    }

    [Fact]
    public void Tracked_textures_are_named_listed_and_forgotten()
    {
        using var w = new EffectWorld();
        var texture = new RenderTexture(8, 8);
        CRenderTexture.AddUsedTexture(texture, "Tracked For Test");
        Assert.Equal("Tracked For Test", texture.Name);
        Assert.Contains(texture, CRenderTexture.UsedTextures);
        // The list is static, so an entry left here would outlive the test.
        CRenderTexture.RemoveUsedTexture(texture);
        Assert.DoesNotContain(texture, CRenderTexture.UsedTextures);
    }

    /// <summary>
    /// In each row the end state is the one asked for. The keyword count matters in the first row,
    /// where enabling a keyword that is already on must not list it twice.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void A_keyword_changes_only_when_its_state_differs(bool before, bool asked, bool after)
    {
        using var w = new EffectWorld();
        var material = new Material(Shader.Find("Hidden/ZelkorGames/Blit"));
        if (before)
        {
            material.EnableKeyword("_EFFECT_TEST");
        }

        CGraphics.TrySetActiveShaderKeyword(material, "_EFFECT_TEST", asked);
        Assert.Equal(after, material.IsKeywordEnabled("_EFFECT_TEST"));
        Assert.Equal(after ? 1 : 0, material.ShaderKeywords.Length);
    }

    [Fact]
    public void A_blit_clears_then_copies_through_the_quad_and_leaves_the_destination_active()
    {
        using var w = new EffectWorld();
        var source = w.Filled(32, 32, new Color(1f, 0.5f, 0f));
        var destination = w.Filled(32, 32, new Color(0f, 0f, 1f));

        CGraphics.Blit(source, destination, clearTarget: true);

        Assert.Equal(w.ColorOf(source), w.ColorOf(destination));
        Assert.Same(destination, RenderTexture.Active);
        // Six indices make the two triangles of one quad.
        Assert.Equal(6, CGraphics.SimpleBlitMesh.TriangleData.Length);

        // A clear without a blit leaves opaque black, so alpha ends at 255 and not 0.
        CGraphics.SetActiveRenderTextureAndClear(destination, clearTarget: true, clearDepth: true);
        Assert.Equal(new Color32(0, 0, 0, 255), w.ColorOf(destination));
        // The active target is static; resetting it keeps this texture from staying bound after
        // the test.
        RenderTexture.Active = null;
    }

    [Fact]
    public void An_extra_camera_renders_with_the_canvas_callbacks_emptied_and_gets_them_back()
    {
        using var w = new EffectWorld();
        var calls = 0;
        Action callbacks = () => calls++;
        Canvas.WillRenderCanvases = callbacks;
        var seen = new CallbackProbe();
        w.Render.AddWorldLayerDrawer(seen);
        var camera = new GameObject("Extra").AddComponent<Camera>();
        // The camera is disabled, so the single draw counted below comes from the explicit render
        // call.
        camera.Enabled = false;
        camera.TargetTexture = new RenderTexture(16, 16);

        CGraphics.RenderCamWithoutUi(w.Pipeline, camera);

        Assert.Equal(1, seen.Draws);
        // Callbacks are emptied only while the camera renders and are back on return, so the probe
        // has to record this from inside the draw.
        Assert.True(seen.SawNoCallbacks);
        Assert.Same(callbacks, Canvas.WillRenderCanvases);
        // The callbacks were held back, not run early or late.
        Assert.Equal(0, calls);
    }

    /// <summary>
    /// Counts world layer draws and notes whether the canvas callbacks were empty at the last one.
    /// </summary>
    private sealed class CallbackProbe : IWorldLayerDrawer
    {
        public int Draws { get; private set; }

        public bool SawNoCallbacks { get; private set; }

        public int WorldLayerOrder => 0;

        public void DrawWorldLayer(IRenderBackend backend, Camera camera)
        {
            Draws++;
            SawNoCallbacks = Canvas.WillRenderCanvases is null;
        }
    }
}
