using System.Numerics;

namespace Selk.Platform.Geometry;

/// <summary>
/// Euler angles in degrees, in the engine's convention: left-handed, y up, a rotation applied about z first,
/// then x, then y; angles read back in [0, 360).
/// </summary>
public static class Rotations
{
    private const float DegreesToRadians = MathF.PI / 180f;
    private const float RadiansToDegrees = 180f / MathF.PI;

    /// <summary>The rotation of <paramref name="degrees"/> about x, y and z, applied z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * DegreesToRadians, degrees.X * DegreesToRadians, degrees.Z * DegreesToRadians);

    /// <summary>The rotation of the given degrees about x, y and z, applied z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    /// <summary>Euler angles in degrees of <paramref name="rotation"/>, each in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var q = Quaternion.Normalize(rotation);
        float w = q.W, x = q.X, y = q.Y, z = q.Z;

        // Entries of the column-vector rotation matrix Ry·Rx·Rz that the decomposition needs.
        var m02 = 2f * ((x * z) + (w * y));
        var m12 = 2f * ((y * z) - (w * x));
        var m22 = 1f - (2f * ((x * x) + (y * y)));
        var m10 = 2f * ((x * y) + (w * z));
        var m11 = 1f - (2f * ((x * x) + (z * z)));
        var m00 = 1f - (2f * ((y * y) + (z * z)));
        var m20 = 2f * ((x * z) - (w * y));

        var sinX = Math.Clamp(-m12, -1f, 1f);
        float ex, ey, ez;
        ex = MathF.Asin(sinX);
        if (MathF.Abs(sinX) < 0.99999f)
        {
            ey = MathF.Atan2(m02, m22);
            ez = MathF.Atan2(m10, m11);
        }
        else
        {
            // Gimbal lock: y and z turn about the same axis, so z is folded into y.
            ey = MathF.Atan2(-m20, m00);
            ez = 0f;
        }

        return new Vector3(Wrap(ex * RadiansToDegrees), Wrap(ey * RadiansToDegrees), Wrap(ez * RadiansToDegrees));
    }

    private static float Wrap(float degrees)
    {
        var wrapped = degrees % 360f;
        if (wrapped < 0f)
        {
            wrapped += 360f;
        }

        // Rounding can give exactly 360 for a tiny negative angle.
        return wrapped >= 360f ? 0f : wrapped;
    }
}
