using System.Numerics;

namespace Selk.Platform.Motion.Particles;

/// <summary>Where particles start and which way they head.</summary>
public sealed record ParticleShapeModule
{
    /// <summary>The shape.</summary>
    public ParticleShapeType Type { get; init; } = ParticleShapeType.Cone;

    /// <summary>Radius of a cone's base, a sphere or a circle.</summary>
    public float Radius { get; init; } = 1f;

    /// <summary>Half-angle of a cone's spread, degrees.</summary>
    public float Angle { get; init; } = 25f;

    /// <summary>Size of a box.</summary>
    public Vector3 BoxSize { get; init; } = Vector3.One;
}
