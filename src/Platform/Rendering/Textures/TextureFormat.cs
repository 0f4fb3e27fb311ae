namespace Selk.Platform.Rendering;

/// <summary>How a texture keeps its pixels in memory.</summary>
public enum TextureFormat
{
    /// <summary>Four bytes a pixel: red, green, blue, alpha.</summary>
    RGBA32 = 4,

    /// <summary>Three bytes a pixel: red, green, blue; alpha reads as opaque.</summary>
    RGB24 = 3,
}
