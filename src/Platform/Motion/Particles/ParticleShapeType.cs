namespace Selk.Platform.Motion.Particles;

/// <summary>The shape particles are emitted from.</summary>
public enum ParticleShapeType
{
    /// <summary>From the system's origin, straight up its y axis.</summary>
    None,

    /// <summary>From a disc of <see cref="ParticleShapeModule.Radius"/> in the xz plane, up y, spread by <see cref="ParticleShapeModule.Angle"/> degrees.</summary>
    Cone,

    /// <summary>From inside a ball of <see cref="ParticleShapeModule.Radius"/>, outwards.</summary>
    Sphere,

    /// <summary>From inside a box of <see cref="ParticleShapeModule.BoxSize"/>, up y.</summary>
    Box,

    /// <summary>From a disc of <see cref="ParticleShapeModule.Radius"/> in the xy plane, outwards within it (flat UI bursts).</summary>
    Circle,
}
