using System.Numerics;

namespace ZelkorEngine;

/// <summary>The usual 3-vector constants and per-component and distance helpers; y is up, x and z span the ground.</summary>
public static class CVector3
{
    /// <summary>(0, 0, 0).</summary>
    public static readonly Vector3 Zero = new(0f, 0f, 0f);

    /// <summary>(1, 1, 1).</summary>
    public static readonly Vector3 One = new(1f, 1f, 1f);

    /// <summary>(1, 0, 0).</summary>
    public static readonly Vector3 Right = new(1f, 0f, 0f);

    /// <summary>(−1, 0, 0).</summary>
    public static readonly Vector3 Left = new(-1f, 0f, 0f);

    /// <summary>(0, 1, 0).</summary>
    public static readonly Vector3 Up = new(0f, 1f, 0f);

    /// <summary>(0, −1, 0).</summary>
    public static readonly Vector3 Down = new(0f, -1f, 0f);

    /// <summary>(0, 0, −1).</summary>
    public static readonly Vector3 Back = new(0f, 0f, -1f);

    /// <summary>(0, 0, 1).</summary>
    public static readonly Vector3 Forward = new(0f, 0f, 1f);

    /// <summary>(0.5, 0.5, 0.5).</summary>
    public static readonly Vector3 Half = new(0.5f, 0.5f, 0.5f);

    /// <summary>Each component rounded up.</summary>
    public static Vector3 Ceil(Vector3 v) => new(MathF.Ceiling(v.X), MathF.Ceiling(v.Y), MathF.Ceiling(v.Z));

    /// <summary>Each component rounded down.</summary>
    public static Vector3 Floor(Vector3 v) => new(MathF.Floor(v.X), MathF.Floor(v.Y), MathF.Floor(v.Z));

    /// <summary>Each component to the nearest integer, halves to the even neighbour (unlike <see cref="CMath.Round(float, int)"/>).</summary>
    public static Vector3 Round(Vector3 v) => new(MathF.Round(v.X), MathF.Round(v.Y), MathF.Round(v.Z));

    /// <summary>The Euclidean distance.</summary>
    public static float Distance3D(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    /// <summary>The distance in the ground plane, over x and z only.</summary>
    public static float Distance2D(Vector3 a, Vector3 b)
    {
        var dx = a.X - b.X;
        var dz = a.Z - b.Z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    /// <summary>x² + z².</summary>
    public static float SqrMagnitudeXZ(Vector3 v) => v.X * v.X + v.Z * v.Z;

    /// <summary>The unsigned angle between two vectors in degrees; 0 when either is (nearly) zero.</summary>
    public static float Angle3D(Vector3 a, Vector3 b)
    {
        var denominator = System.Math.Sqrt((double)a.LengthSquared() * b.LengthSquared());
        if (denominator < 1e-15)
            return 0f;
        var dot = System.Math.Clamp(Vector3.Dot(a, b) / denominator, -1d, 1d);
        return (float)System.Math.Acos(dot) * CMath.Rad2Deg;
    }

    /// <summary>The unsigned angle between two vectors in the ground plane, in degrees.</summary>
    public static float Angle2D(Vector3 a, Vector3 b) =>
        (float)(System.Math.Abs(System.Math.Atan2(a.X * b.Z - a.Z * b.X, a.Z * b.Z + a.X * b.X)) * 57.29577951308232);
}
