/*
 * Checks float colours, their conversion to and from bytes, colour blending, and the edges of a
 * rectangle.
 */
using Selk.Platform.Maths;

namespace Platform.Tests.Maths;

public sealed class ColorTests
{
    /// <summary>
    /// A channel is scaled by 255 and rounded: 0.5 gives 127.5 and becomes 128, and 0.2 gives 51.
    /// Values out of range are clamped, and NaN becomes 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 255)]
    [InlineData(0.5f, 128)]
    [InlineData(0.2f, 51)]
    [InlineData(-0.3f, 0)]
    [InlineData(1.7f, 255)]
    [InlineData(float.NaN, 0)]
    public void Channels_become_clamped_rounded_bytes(float channel, byte expected)
    {
        var bytes = new Color(channel, channel, channel, channel).ToColor32();

        Assert.Equal(new Color32(expected, expected, expected, expected), bytes);
    }

    [Fact]
    public void Bytes_round_trip_through_floats()
    {
        var original = new Color32(12, 200, 99, 7);

        // The cast turns the bytes into floats, and the assignment converts them back implicitly.
        Color32 back = (Color)original;

        Assert.Equal(original, back);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-2f, 0f)]
    [InlineData(2f, 1f)]
    public void Lerp_clamps_its_factor(float t, float expected)
    {
        // The colour channels rise from 0 to 1 while alpha falls from 1 to 0, hence 1 - expected.
        // A factor of 2 is treated as 1 and gives (1, 1, 1, 0).
        var mixed = Color.Lerp(Color.Black, Color.White.WithAlpha(0f), t);

        Assert.Equal(new Color(expected, expected, expected, 1f - expected), mixed);
    }

    [Fact]
    public void A_rect_holds_the_points_of_its_edges()
    {
        // The arguments are x, y, width and height, so the far corner is (40, 60), and it counts
        // as inside. The centre is (10 + 15, 20 + 20).
        var rect = new Rect(10, 20, 30, 40);

        Assert.True(rect.Contains(new(10, 20)));
        Assert.True(rect.Contains(new(40, 60)));
        Assert.False(rect.Contains(new(40.1f, 30)));
        Assert.Equal(new System.Numerics.Vector2(25, 40), rect.Center);
    }
}
