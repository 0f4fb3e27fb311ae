using Raylib_cs;

namespace Selk.EndToEnd.Window;

/// <summary>The RGBA pixels of a PNG file, rows from the top; decoded on the CPU, so no window is needed.</summary>
internal sealed unsafe class PngPixels
{
    private readonly byte[] _rgba;

    private PngPixels(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        _rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    public static PngPixels Load(string path)
    {
        var image = Raylib_cs.Raylib.LoadImage(path);
        if (image.Data is null)
        {
            throw new InvalidDataException($"{path} could not be decoded as an image");
        }

        try
        {
            Raylib_cs.Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var bytes = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
            return new PngPixels(image.Width, image.Height, bytes);
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }

    /// <summary>The pixel at column <paramref name="x"/> and row <paramref name="y"/> from the top, channels 0–1.</summary>
    public (float R, float G, float B) this[int x, int y]
    {
        get
        {
            var at = ((y * Width) + x) * 4;
            return (_rgba[at] / 255f, _rgba[at + 1] / 255f, _rgba[at + 2] / 255f);
        }
    }

    /// <summary>How many pixels of <paramref name="area"/> (reference units from the bottom-left, times <paramref name="scale"/>) match.</summary>
    public int CountWhere(Selk.Platform.Maths.Rect area, float scale, Func<(float R, float G, float B), bool> match)
    {
        var count = 0;
        for (var y = (int)MathF.Ceiling(area.YMin * scale); y < (int)(area.YMax * scale); y++)
        {
            for (var x = (int)MathF.Ceiling(area.XMin * scale); x < (int)(area.XMax * scale); x++)
            {
                count += match(this[x, Height - 1 - y]) ? 1 : 0;
            }
        }

        return count;
    }
}
