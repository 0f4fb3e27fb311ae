namespace Selk.Platform.Rendering;

/// <summary>The kinds of light.</summary>
public enum LightType
{
    /// <summary>Light from a direction, as from the sun; the only kind drawn.</summary>
    Directional = 1,

    /// <summary>Light from a point; kept for callers, not drawn.</summary>
    Point = 2,

    /// <summary>A cone of light; kept for callers, not drawn.</summary>
    Spot = 0,
}
