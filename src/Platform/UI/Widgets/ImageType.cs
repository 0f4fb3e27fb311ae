namespace Selk.Platform.UI;

/// <summary>How an image lays its sprite over its rect.</summary>
public enum ImageType
{
    /// <summary>The whole sprite stretched over the rect.</summary>
    Simple = 0,

    /// <summary>Nine-slice: borders keep their size, the middle stretches.</summary>
    Sliced = 1,

    /// <summary>Borders kept, the middle repeated.</summary>
    Tiled = 2,

    /// <summary>A part of the sprite shown by <see cref="Image.FillAmount"/>.</summary>
    Filled = 3,
}
