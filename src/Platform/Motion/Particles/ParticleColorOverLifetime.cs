using Selk.Platform.Maths;

namespace Selk.Platform.Motion.Particles;

/// <summary>A tint over each particle's life, from <see cref="Start"/> to <see cref="End"/>, multiplied with its start colour.</summary>
public sealed record ParticleColorOverLifetime
{
    /// <summary>Whether the tint applies.</summary>
    public bool Enabled { get; init; }

    /// <summary>The tint at birth.</summary>
    public Color Start { get; init; } = Color.White;

    /// <summary>The tint at death.</summary>
    public Color End { get; init; } = Color.White;
}
