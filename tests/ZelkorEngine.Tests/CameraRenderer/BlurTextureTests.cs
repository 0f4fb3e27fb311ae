/*
 * Checks the size and colour of the blur's result and how many pooled textures stay lent. Each
 * test makes its EffectWorld first, then applies the blur to a texture of one colour. The blur
 * holds its last result until the next Apply or OnRenderCompleted.
 */
using Selk.Platform.Maths;
using Selk.Platform.Rendering;

namespace ZelkorEngine.Tests.CameraRenderer;

public sealed class BlurTextureTests
{
    /// <summary>
    /// With 100 by 60 and 4 iterations the sides halve to 50x30, 25x15, 12x7 and 6x3, then double
    /// four times to 96x48, so dropped remainders don't come back. With 0 iterations the half copy,
    /// 50x30, is the result.
    /// </summary>
    [Theory]
    [InlineData(1024, 512, 4, 1024, 512)]
    [InlineData(100, 60, 4, 96, 48)]
    [InlineData(100, 60, 0, 50, 30)]
    [InlineData(1080, 2340, 1, 1080, 2340)]
    public void The_pyramid_halves_with_integer_division_and_doubles_back(int width, int height, int iterations, int resultWidth, int resultHeight)
    {
        using var w = new EffectWorld();
        var blur = new CBlurTexture { _iterations = iterations };
        blur.Construct();
        var input = w.Filled(width, height, new Color(0.2f, 0.6f, 0.9f));

        var result = blur.Apply(input);

        Assert.Equal((resultWidth, resultHeight), (result.Width, result.Height));
        Assert.Same(result, blur.BlurTexture);
        Assert.Equal(w.ColorOf(input), w.ColorOf(result));

        // Every level but the result went back to the pool.
        Assert.Equal(1, w.Render.Temporaries.LentCount);
    }

    [Fact]
    public void A_new_blur_releases_the_last_result_and_release_forgets_it()
    {
        using var w = new EffectWorld();
        var blur = new CBlurTexture();
        blur.Construct();
        var input = w.Filled(256, 128, Color.White);

        blur.Apply(input);
        blur.Apply(input);
        Assert.Equal(1, w.Render.Temporaries.LentCount);

        blur.OnRenderCompleted();
        Assert.Null(blur.BlurTexture);
        Assert.Equal(0, w.Render.Temporaries.LentCount);
        // With nothing held any more, a further release must pass without throwing.
        blur.TryReleaseBlurTexture();
    }

    [Fact]
    public void A_one_pixel_input_still_blurs()
    {
        using var w = new EffectWorld();
        var blur = new CBlurTexture { _iterations = 4 };
        // Integer halving of 1 would give 0, so the sizes have to be held at one pixel or more.
        var result = blur.Apply(w.Filled(1, 1, Color.White));
        Assert.True(result.Width >= 1 && result.Height >= 1);
    }
}
