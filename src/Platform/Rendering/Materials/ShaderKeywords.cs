namespace Selk.Platform.Rendering;

/// <summary>Keywords the platform's programs read.</summary>
public static class ShaderKeywords
{
    /// <summary>Turns the surface grey by "_GrayscaleAmount".</summary>
    public const string Grayscale = "_GRAYSCALE";

    /// <summary>The episode program blends to its second look across the cutting plane.</summary>
    public const string MaterialBlend = "_MATERIAL_BLEND";

    /// <summary>The episode program cuts away the plain look's side.</summary>
    public const string ClipSource = "_CLIP_SOURCE";

    /// <summary>The episode program cuts away the second look's side.</summary>
    public const string ClipTarget = "_CLIP_TARGET";

    /// <summary>A global keyword: programs take their cheaper path.</summary>
    public const string LowQuality = "_LOW_QUALITY";
}
