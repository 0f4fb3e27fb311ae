/*
 * Checks the parser for "#" colours with six or eight hex digits, where the result is true with
 * the colour, or false with black.
 */
using Selk.Platform.Maths;

namespace Platform.Tests.Maths;

public sealed class HtmlColorTests
{
    /// <summary>
    /// The digits are in the order red, green, blue, alpha, in either case. Without the last pair
    /// alpha is 255.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 255, 128, 0, 255)]
    [InlineData("#ff8000", 255, 128, 0, 255)]
    [InlineData("#11223344", 0x11, 0x22, 0x33, 0x44)]
    [InlineData("#000000FF", 0, 0, 0, 255)]
    public void Six_and_eight_hex_digits_parse(string text, int r, int g, int b, int a)
    {
        Assert.True(HtmlColor.TryParse(text, out var color));
        Assert.Equal(new Color32((byte)r, (byte)g, (byte)b, (byte)a), color.ToColor32());
    }

    /// <summary>
    /// The whole text must match. The trailing space and the plus sign are there because a lenient
    /// number parser could let them through.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("FF8000")]
    [InlineData("#FF800")]
    [InlineData("#FF80000")]
    [InlineData("#GG0000")]
    [InlineData("#FF8000 ")]
    [InlineData("#+F8000")]
    [InlineData("red")]
    public void Anything_else_is_refused_with_black(string text)
    {
        Assert.False(HtmlColor.TryParse(text, out var color));
        Assert.Equal(Color.Black, color);
    }
}
