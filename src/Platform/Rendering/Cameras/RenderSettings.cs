using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Rendering;

/// <summary>The scene-wide look: ambient light and fog (drawn), shadow colour, reflections and probes (kept for callers).</summary>
public sealed class RenderSettings
{
    /// <summary>The ambient colour every surface gets.</summary>
    public Color AmbientLight { get; set; } = new(0.21f, 0.23f, 0.26f);

    /// <summary>Ambient from above, for gradient ambient; kept.</summary>
    public Color AmbientSkyColor { get; set; } = new(0.21f, 0.23f, 0.26f);

    /// <summary>Ambient from the sides; kept.</summary>
    public Color AmbientEquatorColor { get; set; } = new(0.11f, 0.13f, 0.13f);

    /// <summary>Ambient from below; kept.</summary>
    public Color AmbientGroundColor { get; set; } = new(0.05f, 0.04f, 0.03f);

    /// <summary>A scale of the ambient light.</summary>
    public float AmbientIntensity { get; set; } = 1f;

    /// <summary>Whether fog is drawn.</summary>
    public bool Fog { get; set; }

    /// <summary>The fog's colour.</summary>
    public Color FogColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>How the fog thickens.</summary>
    public FogMode FogMode { get; set; } = FogMode.ExponentialSquared;

    /// <summary>The density of the exponential modes.</summary>
    public float FogDensity { get; set; } = 0.01f;

    /// <summary>Where linear fog starts.</summary>
    public float FogStartDistance { get; set; }

    /// <summary>Where linear fog is full.</summary>
    public float FogEndDistance { get; set; } = 300f;

    /// <summary>The colour of real-time shadows over baked light; kept.</summary>
    public Color SubtractiveShadowColor { get; set; } = new(0.42f, 0.48f, 0.63f);

    /// <summary>The reflection cubemap; kept.</summary>
    public Texture? CustomReflection { get; set; }

    /// <summary>How strong reflections are; kept.</summary>
    public float ReflectionIntensity { get; set; } = 1f;

    /// <summary>Light probe coefficients; kept.</summary>
    public Vector4[] LightProbes { get; set; } = [];

    /// <summary>The fog as a 3D pass sees it.</summary>
    public FogSettings FogState => new(Fog, FogColor, FogMode, FogDensity, FogStartDistance, FogEndDistance);
}
