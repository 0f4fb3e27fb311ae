using Selk.Platform.Maths;
using Selk.Platform.Rendering;

namespace Selk.Platform.Motion.Particles;

/// <summary>How particles look when drawn: the shader and texture of the system's material, and its tint.</summary>
public sealed record ParticleRendererModule
{
    /// <summary>The shader of the system's material.</summary>
    public string Shader { get; init; } = "ZelkorGames/Particle";

    /// <summary>The particle texture (none: flat squares).</summary>
    public Texture? Texture { get; init; }

    /// <summary>The material's colour, multiplied with every particle's colour.</summary>
    public Color Tint { get; init; } = Color.White;
}
