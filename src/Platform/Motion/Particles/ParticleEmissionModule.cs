namespace Selk.Platform.Motion.Particles;

/// <summary>How many particles a system emits: a rate and bursts.</summary>
public sealed record ParticleEmissionModule
{
    /// <summary>Whether the system emits at all.</summary>
    public bool Enabled { get; init; } = true;

    /// <summary>Particles per second.</summary>
    public float RateOverTime { get; init; } = 10f;

    /// <summary>The bursts.</summary>
    public IReadOnlyList<ParticleBurst> Bursts { get; init; } = [];
}
