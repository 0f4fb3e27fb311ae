using Selk.Platform.Maths;

namespace Selk.Platform.Motion.Particles;

/// <summary>A size multiplier over each particle's life (0–1).</summary>
public sealed record ParticleSizeOverLifetime
{
    /// <summary>Whether the multiplier applies.</summary>
    public bool Enabled { get; init; }

    /// <summary>The multiplier over life.</summary>
    public AnimationCurve Curve { get; init; } = AnimationCurve.Constant(0f, 1f, 1f);
}
