using Selk.Platform.Maths;
using Selk.Platform.Rendering;

namespace Selk.Platform.Motion.Particles;

/// <summary>How particles look when drawn: a texture (none: flat squares) and the material's tint.</summary>
public sealed record ParticleRendererModule
{
    /// <summary>The particle texture.</summary>
    public TextureHandle Texture { get; init; }

    /// <summary>The material's tint, multiplied with every particle's colour.</summary>
    public Color Tint { get; init; } = Color.White;
}
