using System.Numerics;

namespace Selk.Platform.Maths;

/// <summary>A plane by its unit normal and signed distance from the origin (points p with n·p + d = 0).</summary>
public readonly record struct InfinitePlane
{
    /// <summary>The plane through <paramref name="point"/> facing <paramref name="normal"/>.</summary>
    public InfinitePlane(Vector3 normal, Vector3 point)
    {
        Normal = Vector3.Normalize(normal);
        Distance = -Vector3.Dot(Normal, point);
    }

    /// <summary>The unit normal.</summary>
    public Vector3 Normal { get; }

    /// <summary>The signed distance term d.</summary>
    public float Distance { get; }

    /// <summary>The signed distance of a point from the plane, positive on the normal's side.</summary>
    public float GetDistanceToPoint(Vector3 point) => Vector3.Dot(Normal, point) + Distance;

    /// <summary>
    /// Casts <paramref name="ray"/> at the plane: true with the distance along it when it meets the plane ahead;
    /// false when the ray runs parallel to the plane or the plane lies behind its origin.
    /// </summary>
    public bool Raycast(Ray ray, out float enter)
    {
        var along = Vector3.Dot(ray.Direction, Normal);
        var from = -Vector3.Dot(ray.Origin, Normal) - Distance;
        if (MathF.Abs(along) < 1e-6f)
        {
            enter = 0f;
            return false;
        }

        enter = from / along;
        return enter > 0f;
    }
}
