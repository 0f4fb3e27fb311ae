using Selk.Platform.Maths;

namespace Selk.Platform.Rendering;

/// <summary>What the null backend keeps of a texture: its size and one colour standing for all its pixels.</summary>
internal sealed class NullTexture(int width, int height, Color32 fill, bool isTarget)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public bool IsTarget { get; } = isTarget;

    public Color32 Fill { get; set; } = fill;

    /// <summary>The average colour of top-down RGBA bytes.</summary>
    public static Color32 Average(ReadOnlySpan<byte> rgba)
    {
        long r = 0, g = 0, b = 0, a = 0;
        var count = rgba.Length / 4;
        for (var i = 0; i < rgba.Length; i += 4)
        {
            r += rgba[i];
            g += rgba[i + 1];
            b += rgba[i + 2];
            a += rgba[i + 3];
        }

        return count == 0 ? default : new Color32((byte)(r / count), (byte)(g / count), (byte)(b / count), (byte)(a / count));
    }
}
