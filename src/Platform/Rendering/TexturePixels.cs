namespace Selk.Platform.Rendering;

/// <summary>Checks of the RGBA pixel data handed to a backend.</summary>
public static class TexturePixels
{
    /// <summary>Fails unless the size is positive and <paramref name="length"/> holds exactly four bytes per pixel.</summary>
    public static void Validate(int width, int height, int length)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"a texture of {width} × {height} pixels is empty; both sides must be at least 1");
        }

        if ((long)width * height * 4 != length)
        {
            throw new ArgumentException($"a {width} × {height} RGBA texture needs {(long)width * height * 4} bytes but {length} were given", nameof(length));
        }
    }
}
