using Selk.Platform.Maths;

namespace ZelkorEngine;

/// <summary>The equality and zero rules every UI wrapper compares its cache with.</summary>
public static class CUiComponentMath
{
    /// <summary>Two floats closer than this are the same value.</summary>
    public const float Tolerance = 1e-5f;

    /// <summary>An alpha at or below this is written as 0.</summary>
    public const float ZeroAlpha = 5e-5f;

    /// <summary>A fill amount of smaller magnitude is written as 0.</summary>
    public const float ZeroFill = 1e-6f;

    /// <summary>True when the two values differ by less than <see cref="Tolerance"/>.</summary>
    public static bool Approximately(float a, float b) => MathF.Abs(a - b) < Tolerance;

    /// <summary>True when red, green and blue each differ by less than <see cref="Tolerance"/>; alpha is not compared.</summary>
    public static bool RgbEquals(Color a, Color b) => Approximately(a.R, b.R) && Approximately(a.G, b.G) && Approximately(a.B, b.B);

    /// <summary>The alpha as a wrapper writes it: 0 at or below <see cref="ZeroAlpha"/>.</summary>
    public static float CleanAlpha(float alpha) => alpha <= ZeroAlpha ? 0f : alpha;

    /// <summary>The fill amount as a wrapper writes it: 0 when its magnitude is below <see cref="ZeroFill"/>.</summary>
    public static float CleanFill(float fill) => MathF.Abs(fill) < ZeroFill ? 0f : fill;

    /// <summary>The channel-by-channel product of two colours, alpha included.</summary>
    public static Color Multiply(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
