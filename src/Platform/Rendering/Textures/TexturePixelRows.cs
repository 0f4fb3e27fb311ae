namespace Selk.Platform.Rendering;

/// <summary>Turns pixels kept rows from the bottom into the top-down RGBA rows backends take.</summary>
internal static class TexturePixelRows
{
    /// <summary>Top-down RGBA32 bytes of <paramref name="pixels"/> (rows from the bottom, <paramref name="channels"/> bytes a pixel).</summary>
    public static byte[] ToTopDownRgba32(ReadOnlySpan<byte> pixels, int width, int height, int channels)
    {
        var result = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            var from = (height - 1 - y) * width * channels;
            var to = y * width * 4;
            for (var x = 0; x < width; x++)
            {
                var s = from + (x * channels);
                var d = to + (x * 4);
                result[d] = pixels[s];
                result[d + 1] = pixels[s + 1];
                result[d + 2] = pixels[s + 2];
                result[d + 3] = channels == 4 ? pixels[s + 3] : (byte)255;
            }
        }

        return result;
    }

    /// <summary>Flips rows of <paramref name="channels"/> bytes a pixel between top-down and bottom-up order, keeping the channels.</summary>
    public static byte[] Flip(ReadOnlySpan<byte> pixels, int width, int height, int channels)
    {
        var result = new byte[pixels.Length];
        var row = width * channels;
        for (var y = 0; y < height; y++)
        {
            pixels.Slice((height - 1 - y) * row, row).CopyTo(result.AsSpan(y * row));
        }

        return result;
    }
}
