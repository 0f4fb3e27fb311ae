namespace Selk.Platform.Motion.Particles;

/// <summary>A value drawn uniformly between <see cref="Min"/> and <see cref="Max"/> for each particle (equal ends give a constant).</summary>
public readonly record struct ParticleRange(float Min, float Max)
{
    /// <summary>A constant.</summary>
    public static implicit operator ParticleRange(float value) => new(value, value);
}
