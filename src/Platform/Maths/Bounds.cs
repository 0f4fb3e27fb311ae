using System.Numerics;

namespace Selk.Platform.Maths;

/// <summary>An axis-aligned box by its centre and half-size.</summary>
public record struct Bounds(Vector3 Center, Vector3 Extents)
{
    /// <summary>The whole size: twice the extents.</summary>
    public Vector3 Size
    {
        readonly get => Extents * 2f;
        set => Extents = value * 0.5f;
    }

    /// <summary>The smallest corner.</summary>
    public readonly Vector3 Min => Center - Extents;

    /// <summary>The largest corner.</summary>
    public readonly Vector3 Max => Center + Extents;

    /// <summary>A box from its smallest and largest corners.</summary>
    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, (max - min) * 0.5f);

    /// <summary>True when the point lies inside the box or on its faces.</summary>
    public readonly bool Contains(Vector3 point)
    {
        var min = Min;
        var max = Max;
        return point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y && point.Z >= min.Z && point.Z <= max.Z;
    }

    /// <summary>Grows the box so that it holds <paramref name="point"/>.</summary>
    public void Encapsulate(Vector3 point)
    {
        var min = Vector3.Min(Min, point);
        var max = Vector3.Max(Max, point);
        this = FromMinMax(min, max);
    }

    /// <summary>Grows the box so that it holds <paramref name="other"/>.</summary>
    public void Encapsulate(Bounds other)
    {
        var min = Vector3.Min(Min, other.Min);
        var max = Vector3.Max(Max, other.Max);
        this = FromMinMax(min, max);
    }

    /// <summary>True when the two boxes overlap or touch.</summary>
    public readonly bool Intersects(Bounds other)
    {
        var a0 = Min;
        var a1 = Max;
        var b0 = other.Min;
        var b1 = other.Max;
        return a0.X <= b1.X && a1.X >= b0.X && a0.Y <= b1.Y && a1.Y >= b0.Y && a0.Z <= b1.Z && a1.Z >= b0.Z;
    }

    /// <summary>The axis-aligned box around this box carried through <paramref name="transform"/> (row vectors).</summary>
    public readonly Bounds TransformedBy(in Matrix4x4 transform)
    {
        var center = Vector3.Transform(Center, transform);
        var e = Extents;
        var extents = new Vector3(
            (MathF.Abs(transform.M11) * e.X) + (MathF.Abs(transform.M21) * e.Y) + (MathF.Abs(transform.M31) * e.Z),
            (MathF.Abs(transform.M12) * e.X) + (MathF.Abs(transform.M22) * e.Y) + (MathF.Abs(transform.M32) * e.Z),
            (MathF.Abs(transform.M13) * e.X) + (MathF.Abs(transform.M23) * e.Y) + (MathF.Abs(transform.M33) * e.Z));
        return new Bounds(center, extents);
    }
}
