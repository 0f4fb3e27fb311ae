using StbImageSharp;
using StbImageWriteSharp;

namespace Selk.Platform.Images;

/// <summary>PNG and JPEG decoding into RGBA32 and PNG encoding, managed and headless; images are at most 4096 pixels a side.</summary>
public static class ImageCodec
{
    /// <summary>The longest side an image may have.</summary>
    public const int MaxSide = 4096;

    /// <summary>Decodes PNG or JPEG bytes; fails with a clear message on anything else, damaged data or a side over <see cref="MaxSide"/>.</summary>
    public static DecodedImage Decode(ReadOnlySpan<byte> file)
    {
        if (!IsPng(file) && !IsJpeg(file))
        {
            throw new InvalidDataException($"not a PNG or JPEG image: {file.Length} bytes without either signature");
        }

        var bytes = file.ToArray();
        ImageInfo? info;
        using (var probe = new MemoryStream(bytes, writable: false))
        {
            info = ImageInfo.FromStream(probe);
        }

        if (info is null)
        {
            throw new InvalidDataException($"the image of {file.Length} bytes has an unreadable header");
        }

        CheckSize(info.Value.Width, info.Value.Height);
        ImageResult result;
        try
        {
            result = ImageResult.FromMemory(bytes, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is InvalidOperationException or IndexOutOfRangeException or ArgumentException or NotSupportedException)
        {
            throw new InvalidDataException($"the image of {file.Length} bytes could not be decoded: {e.Message}", e);
        }

        return new DecodedImage(result.Width, result.Height, result.Data);
    }

    /// <summary>Encodes RGBA32 pixels (rows from the top) as a PNG file.</summary>
    public static byte[] EncodePng(int width, int height, ReadOnlySpan<byte> rgba32) => EncodePng(width, height, rgba32, 4);

    /// <summary>Encodes pixels of 3 (RGB) or 4 (RGBA) bytes, rows from the top, as a PNG file of that colour type.</summary>
    public static byte[] EncodePng(int width, int height, ReadOnlySpan<byte> pixels, int channels)
    {
        CheckSize(width, height);
        if (channels is not (3 or 4))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "PNG files are written with 3 (RGB) or 4 (RGBA) channels");
        }

        if ((long)width * height * channels != pixels.Length)
        {
            throw new ArgumentException($"a {width} × {height} image of {channels} channels needs {(long)width * height * channels} bytes but {pixels.Length} were given", nameof(pixels));
        }

        using var output = new MemoryStream();
        var components = channels == 4 ? StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha : StbImageWriteSharp.ColorComponents.RedGreenBlue;
        new ImageWriter().WritePng(pixels.ToArray(), width, height, components, output);
        return output.ToArray();
    }

    /// <summary>True for bytes that start with the PNG signature.</summary>
    public static bool IsPng(ReadOnlySpan<byte> file) => file.Length >= 8 && file[..8].SequenceEqual((ReadOnlySpan<byte>)[0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);

    /// <summary>True for bytes that start with the JPEG start-of-image marker.</summary>
    public static bool IsJpeg(ReadOnlySpan<byte> file) => file.Length >= 3 && file[0] == 0xFF && file[1] == 0xD8 && file[2] == 0xFF;

    private static void CheckSize(int width, int height)
    {
        if (width < 1 || height < 1 || width > MaxSide || height > MaxSide)
        {
            throw new InvalidDataException($"an image of {width} × {height} pixels cannot be used; each side must be from 1 to {MaxSide}");
        }
    }
}
