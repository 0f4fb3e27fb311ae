namespace Selk.Platform.Maths;

/// <summary>Scalar helpers the game's maths expects beyond <see cref="MathF"/>.</summary>
public static class FloatMath
{
    /// <summary>The smallest positive single, used by <see cref="Approximately"/>.</summary>
    public const float SmallestPositive = 1.401298E-45f;

    /// <summary><paramref name="value"/> clamped to 0–1.</summary>
    public static float Clamp01(float value) => value < 0f ? 0f : value > 1f ? 1f : value;

    /// <summary>Blends from <paramref name="a"/> to <paramref name="b"/>; <paramref name="t"/> is clamped to 0–1.</summary>
    public static float Lerp(float a, float b, float t) => a + ((b - a) * Clamp01(t));

    /// <summary>Blends from <paramref name="a"/> to <paramref name="b"/> without clamping <paramref name="t"/>.</summary>
    public static float LerpUnclamped(float a, float b, float t) => a + ((b - a) * t);

    /// <summary>Where <paramref name="value"/> lies between <paramref name="a"/> and <paramref name="b"/>, clamped to 0–1; 0 when they are equal.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>Blends from <paramref name="from"/> to <paramref name="to"/> along the smooth cubic 3t² − 2t³ of the clamped <paramref name="t"/>.</summary>
    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        t = t * t * (3f - (2f * t));
        return from + ((to - from) * t);
    }

    /// <summary>True when the two differ by less than a millionth of the larger magnitude (or a few smallest floats near 0).</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1E-06f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), SmallestPositive * 8f);

    /// <summary>The nearest whole number; halves go to the even neighbour (2.5 → 2, 3.5 → 4).</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>Converts a colour channel from gamma to linear space (the sRGB curve).</summary>
    public static float GammaToLinearSpace(float value) =>
        value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);

    /// <summary>Smooth gradient noise of the plane, from 0 to 1 (0.5 on whole coordinates); repeats every 256 units.</summary>
    public static float PerlinNoise(float x, float y) => GradientNoise.Sample(x, y);
}
