/*
 * Checks how CGraphicsQuality picks a quality level and what it derives from it. The theories call
 * its static functions with values at and around their limits: memory and system version give the
 * level, and the level with screen height or GPU vendor gives render scale and sample count. The
 * last test builds whole objects and reads what the constructor wrote into the given
 * QualitySettings and the global shader keyword.
 */
using Application.Configs;
using Application.Render;
using Selk.Platform.Rendering;
using ZelkorEngine;

namespace Game.Tests.Render;

// The low-quality shading switch is one global of the process, so the tests that set it run one at a time.
[Collection(nameof(CGraphicsQuality))]
public sealed class GraphicsQualityTests
{
    /// <summary>
    /// 4096 MB is still Low and 4097 is Medium; 6144 is Medium and 6145 High. A system version of
    /// 30 keeps 8192 MB at Medium, while 31 or none leaves it High. A high version does not lift
    /// 4096 MB out of Low.
    /// </summary>
    [Theory]
    [InlineData(6144, 33, EGraphicsQuality.Medium)]
    [InlineData(8192, 30, EGraphicsQuality.Medium)]
    [InlineData(8192, 31, EGraphicsQuality.High)]
    [InlineData(8192, null, EGraphicsQuality.High)]
    [InlineData(6145, null, EGraphicsQuality.High)]
    [InlineData(4096, null, EGraphicsQuality.Low)]
    [InlineData(4096, 34, EGraphicsQuality.Low)]
    [InlineData(4097, null, EGraphicsQuality.Medium)]
    [InlineData(0, null, EGraphicsQuality.Low)]
    public void The_level_follows_memory_and_system_version(int memoryMb, int? sdkLevel, EGraphicsQuality expected) =>
        Assert.Equal(expected, CGraphicsQuality.QualityOf(memoryMb, sdkLevel));

    /// <summary>
    /// High uses 920 / height but not less than 0.75: 800 gives 1.15, and 1227 would give 0.7498
    /// and is raised. A height of 0 gives 1 instead of a division by zero. The values are compared
    /// to 4 decimals.
    /// </summary>
    [Theory]
    [InlineData(EGraphicsQuality.High, 2400, 0.75f)]
    [InlineData(EGraphicsQuality.High, 1080, 920f / 1080f)]
    [InlineData(EGraphicsQuality.High, 1227, 0.75f)]
    [InlineData(EGraphicsQuality.High, 800, 1.15f)]
    [InlineData(EGraphicsQuality.High, 0, 1f)]
    [InlineData(EGraphicsQuality.Medium, 1080, 0.75f)]
    [InlineData(EGraphicsQuality.Low, 1080, 0.65f)]
    public void Each_level_has_its_render_scale(EGraphicsQuality quality, int screenHeight, float scale) =>
        Assert.Equal(scale, CGraphicsQuality.RenderScaleOf(quality, screenHeight), 4);

    /// <summary>
    /// Only Low looks at the vendor: a name containing "mali" in any casing gets 4 samples, others
    /// 2, an empty name included.
    /// </summary>
    [Theory]
    [InlineData(EGraphicsQuality.Low, "ARM Mali-G78", 4)]
    [InlineData(EGraphicsQuality.Low, "MALI", 4)]
    [InlineData(EGraphicsQuality.Low, "Qualcomm", 2)]
    [InlineData(EGraphicsQuality.Low, "", 2)]
    [InlineData(EGraphicsQuality.Medium, "Qualcomm", 4)]
    [InlineData(EGraphicsQuality.High, "Mesa/X.org", 4)]
    public void Each_level_has_its_multisample_count(EGraphicsQuality quality, string vendor, int samples) =>
        Assert.Equal(samples, CGraphicsQuality.SamplesOf(quality, vendor));

    [Fact]
    public void A_level_outside_the_three_has_no_settings()
    {
        // 3 and -1 lie on either side of the defined levels; they must throw, not fall back to a
        // neighbour.
        Assert.Throws<ArgumentOutOfRangeException>(() => CGraphicsQuality.RenderScaleOf((EGraphicsQuality)3, 1080));
        Assert.Throws<ArgumentOutOfRangeException>(() => CGraphicsQuality.SamplesOf((EGraphicsQuality)(-1), "mali"));
    }

    [Fact]
    public void Making_it_sets_the_pipeline_up_once_for_the_chosen_level()
    {
        var lowPipeline = new QualitySettings();
        // 3000 MB makes this Low, and the vendor is no Mali, hence 2 samples.
        var low = new CGraphicsQuality(new SGraphicsDevice(3000, null, "Some GPU", 1080), lowPipeline, CPlatformFlags.Release, new CDebugConfig());
        Assert.Equal(EGraphicsQuality.Low, low.Quality);
        Assert.Equal((0.65f, 2, 512), (lowPipeline.RenderScale, lowPipeline.AntiAliasing, lowPipeline.ShadowResolution));
        Assert.True(Shader.IsKeywordEnabled(ShaderKeywords.LowQuality));
        Assert.False(low.UseMediumSettings());

        var editorPipeline = new QualitySettings();
        // In the editor the debug config's Medium wins over the 3000 MB, and the render scale is 1
        // instead of Medium's 0.75. DetermineIosQuality still answers Low.
        var editor = new CGraphicsQuality(new SGraphicsDevice(3000, null, "Some GPU", 1080), editorPipeline, CPlatformFlags.Release with { IsEditor = true }, new CDebugConfig { _graphicsQuality = EGraphicsQuality.Medium });
        Assert.Equal(EGraphicsQuality.Medium, editor.Quality);
        Assert.Equal((1f, 4, 2048), (editorPipeline.RenderScale, editorPipeline.AntiAliasing, editorPipeline.ShadowResolution));
        Assert.Equal(EGraphicsQuality.Low, editor.DetermineIosQuality());

        // The shadow resolution is preset to 1024 to show that High leaves it alone. The keyword
        // was on after the Low object above, so finding it off proves that High clears it; the
        // order of the blocks matters.
        var highPipeline = new QualitySettings { ShadowResolution = 1024 };
        var high = new CGraphicsQuality(new SGraphicsDevice(16384, null, "Mesa/X.org", 600), highPipeline, CPlatformFlags.Release, new CDebugConfig());
        Assert.Equal(EGraphicsQuality.High, high.Quality);
        Assert.Equal((920f / 600f, 4, 1024), (highPipeline.RenderScale, highPipeline.AntiAliasing, highPipeline.ShadowResolution));
        Assert.False(Shader.IsKeywordEnabled(ShaderKeywords.LowQuality));
        Assert.True(high.UseMediumSettings());
    }
}
