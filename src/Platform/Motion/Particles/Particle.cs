using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Motion.Particles;

/// <summary>One living particle as drawers read it: in the system's simulation space.</summary>
public struct Particle
{
    /// <summary>Position (local to the system, or world).</summary>
    public Vector3 Position;

    /// <summary>Velocity per second.</summary>
    public Vector3 Velocity;

    /// <summary>Seconds lived.</summary>
    public float Age;

    /// <summary>Seconds it lives.</summary>
    public float Lifetime;

    /// <summary>Size at birth.</summary>
    public float StartSize;

    /// <summary>Size now.</summary>
    public float Size;

    /// <summary>Rotation in degrees.</summary>
    public float Rotation;

    /// <summary>Colour at birth.</summary>
    public Color StartColor;

    /// <summary>Colour now.</summary>
    public Color Color;

    /// <summary>The texture-sheet tile shown now.</summary>
    public int Frame;
}
