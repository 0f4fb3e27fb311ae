namespace Selk.Platform.Motion.Particles;

/// <summary>Everything a particle system is made from: plain data, as bundles carry it.</summary>
public sealed record ParticleSystemSettings
{
    /// <summary>The main module.</summary>
    public ParticleMainModule Main { get; init; } = new();

    /// <summary>Emission rate and bursts.</summary>
    public ParticleEmissionModule Emission { get; init; } = new();

    /// <summary>The emission shape.</summary>
    public ParticleShapeModule Shape { get; init; } = new();

    /// <summary>Colour over lifetime.</summary>
    public ParticleColorOverLifetime ColorOverLifetime { get; init; } = new();

    /// <summary>Size over lifetime.</summary>
    public ParticleSizeOverLifetime SizeOverLifetime { get; init; } = new();

    /// <summary>Texture sheet animation.</summary>
    public ParticleTextureSheet TextureSheet { get; init; } = new();

    /// <summary>Texture and material tint.</summary>
    public ParticleRendererModule Renderer { get; init; } = new();
}
