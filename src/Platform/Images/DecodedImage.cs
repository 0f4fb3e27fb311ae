namespace Selk.Platform.Images;

/// <summary>An image as RGBA32 pixels, four bytes per pixel, rows from the top.</summary>
public sealed record DecodedImage(int Width, int Height, byte[] Rgba32);
