using System.Numerics;
using Jitter2.LinearMath;

namespace Selk.Platform.Physics;

/// <summary>Conversions between the engine's vectors and rotations and the physics library's.</summary>
internal static class JitterMath
{
    public static JVector ToJitter(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vector3 ToNumerics(this JVector v) => new(v.X, v.Y, v.Z);

    public static JQuaternion ToJitter(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Quaternion ToNumerics(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    /// <summary>The linear map that scales by <paramref name="scale"/> and then rotates by <paramref name="rotation"/>.</summary>
    public static JMatrix RotationScale(Quaternion rotation, Vector3 scale)
    {
        var x = Vector3.Transform(new Vector3(scale.X, 0, 0), rotation);
        var y = Vector3.Transform(new Vector3(0, scale.Y, 0), rotation);
        var z = Vector3.Transform(new Vector3(0, 0, scale.Z), rotation);

        // Rows of a matrix that multiplies column vectors: the images of the axes are its columns.
        return new JMatrix(x.X, y.X, z.X, x.Y, y.Y, z.Y, x.Z, y.Z, z.Z);
    }
}
