/*
 * Checks the depth of field pass at three depths: the texture pyramid it builds, the mesh of two
 * screen bands it draws with, and its life inside the render pipeline. The pyramid tests go
 * through Run, which executes the pass directly on an image of one colour, without a feature or a
 * frame step. The mesh tests compare the static band helpers with the mesh that the pass builds
 * from the same data. The feature tests let the frame pump drive the pass, so there the camera's
 * settings decide whether it runs.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace ZelkorEngine.Tests.CameraRenderer;

public sealed class DepthOfFieldTests
{
    private const int MaxLevels = CDepthOfFieldRenderPass.MaxPyramidSize;

    [Fact]
    public void A_1080_by_2340_image_at_3_iterations_builds_the_pyramid_of_the_halved_and_doubled_sizes()
    {
        using var w = new EffectWorld(1080, 2340);
        var (pass, image) = Run(w, iterations: 3, 1080, 2340);

        // 585 halves to 292, so doubling back gives 584, 1168 and 2336, four rows short of the
        // image's 2340.
        Assert.Equal([(540, 1170), (270, 585), (135, 292)], Sizes(pass.DownPyramid, 3));
        Assert.Equal([(270, 584), (540, 1168), (1080, 2336)], Sizes(pass.UpPyramid, 3));
        Assert.Same(pass.UpPyramid[2], pass.LastComposedTexture);
        // The pyramid has 16 slots whatever the iteration count; the 13 after the third stay null.
        Assert.Equal(Enumerable.Repeat<RenderTexture?>(null, 13), pass.DownPyramid.Skip(3));
        Assert.Equal("_FreezedBloomMipDown_0", pass.DownPyramid[0]!.Name);
        Assert.Equal("_FreezedBloomMipUp_2", pass.UpPyramid[2]!.Name);

        // Six blur steps and the composition, each drawing only the two bands.
        Assert.Equal((7, 28), (w.Backend.ClipSpaceDraws, w.Backend.ClipSpaceTriangles));
        Assert.Equal(w.ColorOf(image), w.ColorOf(pass.LastComposedTexture!));
    }

    /// <summary>
    /// 1081 is raised to 1082, which halves to 541 and doubles back to 1082. Halving 1081 itself
    /// would give 540 and come back as 1080.
    /// </summary>
    [Fact]
    public void An_odd_width_is_raised_to_the_next_even_number_before_halving()
    {
        using var w = new EffectWorld();
        var (pass, _) = Run(w, iterations: 1, 1081, 600);
        Assert.Equal((541, 300), (pass.DownPyramid[0]!.Width, pass.DownPyramid[0]!.Height));
        Assert.Equal((1082, 600), (pass.UpPyramid[0]!.Width, pass.UpPyramid[0]!.Height));
    }

    /// <summary>
    /// A request for 20 iterations runs 16 and one for -3 runs 0. With 0 there is still one down
    /// level, since the composition needs a texture to read.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(20, 16, 16, 16)]
    [InlineData(-3, 0, 1, 0)]
    public void Iterations_are_held_within_the_handles_and_none_composes_the_first_half_copy(int asked, int run, int downLevels, int upLevels)
    {
        using var w = new EffectWorld();
        var (pass, _) = Run(w, asked, 1260, 600);

        Assert.Equal(run, pass.Iterations);
        Assert.Equal(downLevels, pass.DownPyramid.Count(t => t is not null));
        Assert.Equal(upLevels, pass.UpPyramid.Count(t => t is not null));
        Assert.Same(upLevels == 0 ? pass.DownPyramid[0] : pass.UpPyramid[upLevels - 1], pass.LastComposedTexture);
        Assert.Equal((630, 300), (pass.DownPyramid[0]!.Width, pass.DownPyramid[0]!.Height));

        // Levels stuck at one pixel double back no further than the image's size.
        Assert.All(pass.UpPyramid.Where(t => t is not null), t => Assert.True(t!.Width <= 1260 && t.Height <= 600));
        // The smallest level is 1 by 1, and sixteen doublings from there would reach 65536, so
        // only the cap brings the last level to exactly 1260 by 600.
        if (upLevels == MaxLevels)
        {
            Assert.Equal((1260, 600), (pass.LastComposedTexture!.Width, pass.LastComposedTexture.Height));
        }
    }

    [Fact]
    public void The_band_mesh_follows_the_table_and_flips_v_only_when_v_starts_at_the_top()
    {
        var bottom = new CDofConfigRecordData { _offset = 0.05f, _size = 0.1f };
        var up = new CDofConfigRecordData { _offset = 0f, _size = 0.2f };

        // Each band lists its corners as bottom left, top left, top right, bottom right. The
        // bottom band covers v from 0.05 to 0.15, and y is 2v - 1, so it runs from -0.9 to -0.7.
        // The upper band is measured down from the top: size 0.2 at offset 0 covers v from 0.8 to
        // 1.
        float[] expectedY = [-0.9f, -0.7f, -0.7f, -0.9f, 0.6f, 1f, 1f, 0.6f];
        float[] expectedX = [-1f, -1f, 1f, 1f, -1f, -1f, 1f, 1f];
        float[] expectedV = [0.05f, 0.15f, 0.15f, 0.05f, 0.8f, 1f, 1f, 0.8f];
        float[] expectedU = [0f, 0f, 1f, 1f, 0f, 0f, 1f, 1f];
        var positions = CDepthOfFieldRenderPass.BandPositions(bottom, up);
        var uv = CDepthOfFieldRenderPass.BandUv(bottom, up, uvStartsAtTop: false);
        var flipped = CDepthOfFieldRenderPass.BandUv(bottom, up, uvStartsAtTop: true);
        for (var i = 0; i < 8; i++)
        {
            Assert.Equal(expectedX[i], positions[i].X, 5);
            Assert.Equal(expectedY[i], positions[i].Y, 5);
            Assert.Equal(0f, positions[i].Z);
            Assert.Equal(expectedU[i], uv[i].X, 5);
            Assert.Equal(expectedV[i], uv[i].Y, 5);
            Assert.Equal(1f - expectedV[i], flipped[i].Y, 5);
        }

        using var w = new EffectWorld();
        using var pass = new CDepthOfFieldRenderPass(new CDepthOfFieldRenderPass.CData { _bottom = bottom, _up = up });
        // The constructor has already built the mesh, so no call to TryCreateDofBlitMesh comes
        // first.
        var mesh = pass.DofBlitMesh!;
        Assert.Equal([0, 2, 1, 0, 3, 2, 4, 6, 5, 4, 7, 6], mesh.TriangleData.ToArray());
        // Alpha is 255 along the edge nearer the screen's border and 0 along the inner edge, so
        // each band fades out towards the middle. The order follows the corners: vertices 0 and 3
        // are the bottom band's outer edge, 5 and 6 the upper band's.
        Assert.Equal([255, 0, 0, 255, 0, 255, 255, 0], mesh.ColorData.ToArray().Select(c => (int)c.A));
        Assert.All(mesh.ColorData.ToArray(), c => Assert.Equal((0, 0, 0), (c.R, c.G, c.B)));
        Assert.Equal(uv, mesh.UvData.ToArray());
    }

    [Fact]
    public void The_band_mesh_is_rebuilt_only_when_the_band_sum_changes()
    {
        using var w = new EffectWorld();
        var data = new CDepthOfFieldRenderPass.CData();
        using var pass = new CDepthOfFieldRenderPass(data);
        var mesh = pass.DofBlitMesh;

        // Moving a tenth from one band to the other keeps the sum: the mesh stays.
        data._up._size = 0.2f;
        data._bottom._size = 0f;
        pass.TryCreateDofBlitMesh();
        Assert.Same(mesh, pass.DofBlitMesh);

        // Offsets count towards the sum as well as sizes, so this change alone forces a new mesh.
        data._bottom._offset = 0.3f;
        pass.TryCreateDofBlitMesh();
        Assert.NotSame(mesh, pass.DofBlitMesh);
    }

    [Fact]
    public void Only_cameras_with_post_processing_get_the_pass_and_its_textures_are_kept_between_frames()
    {
        using var w = new EffectWorld();
        using var feature = new CDepthOfFieldRenderFeature();
        feature.Create();
        w.Render.AddFeature(feature);
        var camera = w.Camera(new Vector3(0f, 2f, -5f), new Vector3(10f, 0f, 0f));

        w.Pump.Step();
        Assert.Equal(0, w.Backend.ClipSpaceDraws);
        Assert.Null(feature.RenderPass!.LastComposedTexture);

        camera.PostProcessing = true;
        w.Pump.Step();
        // Seven draws are what three iterations make: three down, three up and one composition.
        Assert.Equal(7, w.Backend.ClipSpaceDraws);
        // The levels are copied out so that the next frame is compared with this one, and so that
        // they can still be checked after the feature is disposed.
        var kept = feature.RenderPass.DownPyramid.ToArray();
        w.Pump.Step();
        Assert.Equal(kept, feature.RenderPass.DownPyramid);
        Assert.Equal(CameraPassEvents.AfterPostProcessing, feature.RenderPass.PassEvent);

        feature.Dispose();
        Assert.All(kept.Where(t => t is not null), t => Assert.True(t!.IsDestroyed));
    }

    [Fact]
    public void A_feature_without_settings_makes_no_pass()
    {
        var feature = new CDepthOfFieldRenderFeature { _settings = null };
        feature.Create();
        Assert.Null(feature.RenderPass);
    }

    /// <summary>
    /// Runs the pass once on a filled image and returns both, so that a test can inspect the
    /// pyramid and compare colours. The world must exist before the call, because the image and the
    /// camera are made in it.
    /// </summary>
    private static (CDepthOfFieldRenderPass Pass, RenderTexture Image) Run(EffectWorld w, int iterations, int width, int height)
    {
        var pass = new CDepthOfFieldRenderPass(new CDepthOfFieldRenderPass.CData { _blurIterations = iterations });
        var image = w.Filled(width, height, new Color(0.3f, 0.7f, 0.2f));
        var camera = w.Camera(Vector3.Zero, Vector3.Zero);
        pass.Execute(new CameraPassContext(camera, image, w.Backend));
        return (pass, image);
    }

    /// <summary>
    /// Reads the first levels only; a null among them throws, so a level that is missing fails the
    /// test.
    /// </summary>
    private static (int, int)[] Sizes(IReadOnlyList<RenderTexture?> levels, int count) =>
        [.. levels.Take(count).Select(t => (t!.Width, t.Height))];
}
