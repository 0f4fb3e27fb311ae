using System.Numerics;

namespace Selk.Platform.Maths;

/// <summary>
/// Projection matrices in the graphics convention the cameras use: the view looks down −z, clip depth runs
/// from −1 (near) to 1 (far), and matrices multiply row vectors like the rest of <see cref="Matrix4x4"/>.
/// </summary>
public static class Projection
{
    /// <summary>A perspective projection of a vertical field of view in degrees.</summary>
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var f = 1f / MathF.Tan(fieldOfView * (MathF.PI / 360f));
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / (near - far), -1f,
            0f, 0f, 2f * far * near / (near - far), 0f);
    }

    /// <summary>An orthographic projection of the box between the given planes.</summary>
    public static Matrix4x4 Orthographic(float left, float right, float bottom, float top, float near, float far) => new(
        2f / (right - left), 0f, 0f, 0f,
        0f, 2f / (top - bottom), 0f, 0f,
        0f, 0f, -2f / (far - near), 0f,
        -(right + left) / (right - left), -(top + bottom) / (top - bottom), -(far + near) / (far - near), 1f);

    /// <summary>
    /// Replaces the near plane of <paramref name="projection"/> with <paramref name="clipPlane"/> (x, y, z, w in view
    /// space, points p with n·p + w = 0, the kept side positive), keeping the far plane as close as it can.
    /// </summary>
    public static Matrix4x4 Oblique(in Matrix4x4 projection, Vector4 clipPlane)
    {
        // Column-vector form: the third row becomes c · (2q·M) − row 4, with q the far corner opposite the plane.
        var m = Matrix4x4.Transpose(projection);
        var q = new Vector4(
            (MathF.Sign(clipPlane.X) + m.M13) / m.M11,
            (MathF.Sign(clipPlane.Y) + m.M23) / m.M22,
            -1f,
            (1f + m.M33) / m.M34);
        var c = clipPlane * (2f / Vector4.Dot(clipPlane, q));
        m.M31 = c.X - m.M41;
        m.M32 = c.Y - m.M42;
        m.M33 = c.Z - m.M43;
        m.M34 = c.W - m.M44;
        return Matrix4x4.Transpose(m);
    }
}
