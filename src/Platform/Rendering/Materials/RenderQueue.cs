namespace Selk.Platform.Rendering;

/// <summary>Draw-queue values: lower queues draw first; from <see cref="Transparent"/> on, back to front.</summary>
public static class RenderQueue
{
    /// <summary>Solid surfaces.</summary>
    public const int Geometry = 2000;

    /// <summary>Surfaces with holes cut out.</summary>
    public const int AlphaTest = 2450;

    /// <summary>Blended surfaces, drawn after the solid ones and sorted back to front.</summary>
    public const int Transparent = 3000;

    /// <summary>Drawn last.</summary>
    public const int Overlay = 4000;
}
