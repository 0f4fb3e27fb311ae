using System.Numerics;

namespace ZelkorEngine;

/// <summary>Vector and rotation helpers over the engine's vector types.</summary>
public static class CMathQuarn
{
    private const float DegreesToRadians = 0.017453292f;
    private const float DefaultRadius = 180f;
    private const float LineEpsilon = 0.00001f;

    /// <summary>Three independent Euler angles in degrees, each uniform in [−radius, radius].</summary>
    public static Vector3 GetRandomRotationInEuler(float radius = DefaultRadius) =>
        new(Draw(-radius, radius), Draw(-radius, radius), Draw(-radius, radius));

    /// <summary>The rotation of <see cref="GetRandomRotationInEuler"/>.</summary>
    public static Quaternion GetRandomRotation(float radius = DefaultRadius) => FromEuler(GetRandomRotationInEuler(radius));

    /// <summary>The rotation from three angles in degrees, each uniform in [−min, max].</summary>
    public static Quaternion GetRandomRotation(float min, float max) =>
        FromEuler(new Vector3(Draw(-min, max), Draw(-min, max), Draw(-min, max)));

    /// <summary>Euler angles in degrees (z, then x, then y applied) to a rotation.</summary>
    public static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * DegreesToRadians, degrees.X * DegreesToRadians, degrees.Z * DegreesToRadians);

    /// <summary>Each component rounded down.</summary>
    public static Vector2 Floor(Vector2 v) => new(CMath.FloorToInt(v.X), CMath.FloorToInt(v.Y));

    /// <summary>Each component rounded down.</summary>
    public static Vector3 Floor(Vector3 v) => new(CMath.FloorToInt(v.X), CMath.FloorToInt(v.Y), CMath.FloorToInt(v.Z));

    /// <summary>Each component rounded by <see cref="CMath.Round(float, int)"/>.</summary>
    public static Vector2 Round(Vector2 v, int decimals) => new(CMath.Round(v.X, decimals), CMath.Round(v.Y, decimals));

    /// <summary>Whether both components lie within 0.00001 of each other.</summary>
    public static bool Approx(Vector2 a, Vector2 b) =>
        CMath.Approx(a.X, b.X, CMath.Epsilon) && CMath.Approx(a.Y, b.Y, CMath.Epsilon);

    /// <summary>Smooth 2D gradient noise, roughly within [0, 1], the same for the same point in every run.</summary>
    public static float PerlinNoise(float x, float y) => CPerlinNoise.Sample(x, y);

    /// <summary>An sRGB channel value converted to linear light.</summary>
    public static float GammaToLinearSpace(float value) =>
        value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);

    /// <summary>The point of the line through lineStart and lineEnd closest to point; lineStart when the line is degenerate.</summary>
    public static Vector3 NearestPoint(Vector3 lineStart, Vector3 lineEnd, Vector3 point)
    {
        var segment = lineEnd - lineStart;
        if (segment.Length() <= LineEpsilon)
            return lineStart;
        var direction = Vector3.Normalize(segment);
        return lineStart + direction * Vector3.Dot(point - lineStart, direction);
    }

    /// <summary>The distance from point to the line through lineStart and lineEnd.</summary>
    public static float DistanceFromPointToVector(Vector3 lineStart, Vector3 lineEnd, Vector3 point) =>
        Vector3.Distance(point, NearestPoint(lineStart, lineEnd, point));

    private static float Draw(float min, float max) => min + (max - min) * Random.Shared.NextSingle();
}
