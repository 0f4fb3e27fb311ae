using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Raylib;

/// <summary>Conversions between the platform's values and Raylib's.</summary>
internal static class RaylibConvert
{
    /// <summary>A platform colour as Raylib bytes.</summary>
    public static Raylib_cs.Color ToRaylib(Color color)
    {
        var c = color.ToColor32();
        return new Raylib_cs.Color(c.R, c.G, c.B, c.A);
    }

    /// <summary>
    /// A row-vector transform as Raylib expects it: Raylib multiplies column vectors, so its matrix is the transpose.
    /// </summary>
    public static Matrix4x4 ToRaylib(in Matrix4x4 transform) => Matrix4x4.Transpose(transform);

    /// <summary>A rectangle from the bottom-left origin flipped to Raylib's top-left one.</summary>
    public static Raylib_cs.Rectangle ToScreen(in Rect rect, int screenHeight) =>
        new(rect.X, screenHeight - rect.Y - rect.Height, rect.Width, rect.Height);
}
