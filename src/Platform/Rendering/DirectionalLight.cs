using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Rendering;

/// <summary>
/// A light from infinitely far away: the direction its rays travel, their colour, the ambient colour every
/// surface gets, and the fog the pass is seen through.
/// </summary>
public readonly record struct DirectionalLight(Vector3 Direction, Color Color, Color Ambient)
{
    /// <summary>The fog of the pass; none by default.</summary>
    public FogSettings Fog { get; init; }
}
