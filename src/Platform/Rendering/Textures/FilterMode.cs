namespace Selk.Platform.Rendering;

/// <summary>How a texture is sampled between its pixels.</summary>
public enum FilterMode
{
    /// <summary>The nearest pixel, blocky when enlarged.</summary>
    Point = 0,

    /// <summary>A blend of the four nearest pixels.</summary>
    Bilinear = 1,

    /// <summary>Bilinear, also blended between sizes; drawn as bilinear.</summary>
    Trilinear = 2,
}
