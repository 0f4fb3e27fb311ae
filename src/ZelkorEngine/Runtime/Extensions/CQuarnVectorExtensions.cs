using System.Numerics;

namespace ZelkorEngine;

/// <summary>Helpers on vectors.</summary>
public static class CQuarnVectorExtensions
{
    /// <summary>a + (b − a)·t per component, t not clamped; the extended vector takes no part.</summary>
    public static Vector3 LerpUnclamped(this Vector3 v, Vector3 a, Vector3 b, float t) => a + ((b - a) * t);

    /// <summary>The x and z components as a 2-vector.</summary>
    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);
}
