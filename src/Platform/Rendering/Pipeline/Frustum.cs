using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Rendering;

/// <summary>The six planes of a world-to-clip matrix (row vectors), for testing boxes against what it sees.</summary>
public readonly struct Frustum
{
    private readonly Vector4 _left;
    private readonly Vector4 _right;
    private readonly Vector4 _bottom;
    private readonly Vector4 _top;
    private readonly Vector4 _near;
    private readonly Vector4 _far;

    /// <summary>The frustum of <paramref name="worldToClip"/>.</summary>
    public Frustum(in Matrix4x4 worldToClip)
    {
        var m = worldToClip;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        _left = w + x;
        _right = w - x;
        _bottom = w + y;
        _top = w - y;
        _near = w + z;
        _far = w - z;
    }

    /// <summary>True unless the box lies wholly outside one of the planes.</summary>
    public bool Intersects(in Bounds bounds) =>
        Inside(_left, bounds) && Inside(_right, bounds) && Inside(_bottom, bounds) && Inside(_top, bounds) && Inside(_near, bounds) && Inside(_far, bounds);

    private static bool Inside(Vector4 plane, in Bounds bounds)
    {
        var c = bounds.Center;
        var e = bounds.Extents;
        var reach = (MathF.Abs(plane.X) * e.X) + (MathF.Abs(plane.Y) * e.Y) + (MathF.Abs(plane.Z) * e.Z);
        return (plane.X * c.X) + (plane.Y * c.Y) + (plane.Z * c.Z) + plane.W + reach >= 0f;
    }
}
