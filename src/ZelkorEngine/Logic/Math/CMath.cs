namespace ZelkorEngine;

/// <summary>The game's own scalar maths, so that every part rounds, clamps and compares the same way.</summary>
public static class CMath
{
    /// <summary>The decimal value of π used throughout the game.</summary>
    public const float Pi = 3.141593f;

    /// <summary>Positive infinity.</summary>
    public const float Infinity = float.PositiveInfinity;

    /// <summary>Negative infinity.</summary>
    public const float NegativeInfinity = float.NegativeInfinity;

    /// <summary>The tolerance of interpolation and vector comparisons.</summary>
    public const float Epsilon = 0.00001f;

    /// <summary>Degrees to radians.</summary>
    public const float Deg2Rad = 0.01745329f;

    /// <summary>Radians to degrees.</summary>
    public const float Rad2Deg = 57.29578f;

    private const float FloatZeroBand = 0.000001f;

    /// <summary>Rounds half up on the first dropped decimal for non-negative values; negative values are truncated toward zero.</summary>
    public static double Round(double val, int decimals)
    {
        var p = (long)System.Math.Pow(10, decimals);
        var t = System.Math.Truncate(p * 10.0 * val / 10.0);
        var q = (long)(val * System.Math.Pow(10, decimals + 1));
        var d = q % 10;
        if (d > 4)
            t += 1;
        return t / p;
    }

    /// <summary>The float form of <see cref="Round(double, int)"/>, computed in double.</summary>
    public static float Round(float val, int decimals) => (float)Round((double)val, decimals);

    /// <summary><see cref="Round(double, int)"/> to no decimals, as an int.</summary>
    public static int RoundToInt(float val) => (int)Round((double)val, 0);

    /// <summary><see cref="Round(double, int)"/> to no decimals, as an int.</summary>
    public static int RoundToInt(double val) => (int)Round(val, 0);

    /// <summary><see cref="Round(double, int)"/> to no decimals, as a long.</summary>
    public static long RoundToLong(double val) => (long)Round(val, 0);

    /// <summary>The multiple of <paramref name="power"/> nearest to the number, by the rule of <see cref="RoundToInt(float)"/>.</summary>
    public static int GetClosestPower(float number, int power) => power * RoundToInt(number / power);

    /// <summary>The smallest multiple of <paramref name="power"/> not below the number.</summary>
    public static int GetClosestUpperPower(float number, int power) => power * CeilToInt(number / power);

    /// <summary>Floors the value, then raises a non-multiple by the rest to the next multiple (−23 with 10 gives −10).</summary>
    public static int FloorToPowerOf(float value, int powerOf)
    {
        var v = FloorToInt(value);
        var r = v % powerOf;
        return r == 0 ? v : v + powerOf - r;
    }

    /// <summary>The largest integer not above the value.</summary>
    public static int FloorToInt(float f) => (int)System.Math.Floor(f);

    /// <summary>The largest integer not above the value.</summary>
    public static int FloorToInt(double f) => (int)System.Math.Floor(f);

    /// <summary>The smallest integer not below the value.</summary>
    public static int CeilToInt(float f) => (int)System.Math.Ceiling(f);

    /// <summary>The smallest integer not below the value.</summary>
    public static int CeilToInt(double f) => (int)System.Math.Ceiling(f);

    /// <summary>The smallest integer not below the value, as a long.</summary>
    public static long CeilToLong(float f) => (long)System.Math.Ceiling(f);

    /// <summary>The smallest integer not below the value, as a long.</summary>
    public static long CeilToLong(double f) => (long)System.Math.Ceiling(f);

    /// <summary>The value rounded down.</summary>
    public static float Floor(float f) => MathF.Floor(f);

    /// <summary>The value rounded up.</summary>
    public static float Ceil(float f) => MathF.Ceiling(f);

    /// <summary>x ÷ y, or 0 when y lies strictly within a millionth of zero.</summary>
    public static float ZeroSafeDivide(float x, float y) => y > -FloatZeroBand && y < FloatZeroBand ? 0f : x / y;

    /// <summary>The truncating quotient, or 0 when y is 0.</summary>
    public static int ZeroSafeDivide(int x, int y) => y == 0 ? 0 : x / y;

    /// <summary>Whether x lies strictly within a millionth of zero.</summary>
    public static bool Approx0(float x) => x > -FloatZeroBand && x < FloatZeroBand;

    /// <summary>Whether x lies strictly within 1e-8 of zero.</summary>
    public static bool Approx0(double x) => x > -1e-8 && x < 1e-8;

    /// <summary>Whether x lies strictly within a millionth of one.</summary>
    public static bool Approx1(float x) => x > 0.999999f && x < 1.000001f;

    /// <summary>Whether x lies strictly between 0.9999999 and 1.00000001.</summary>
    public static bool Approx1(double x) => x > 0.9999999 && x < 1.00000001;

    /// <summary>Whether x and y differ by at most eps.</summary>
    public static bool Approx(float x, float y, float eps)
    {
        var d = x - y;
        return -eps <= d && d <= eps;
    }

    /// <summary>1 for zero and positive values, −1 otherwise.</summary>
    public static float Sign(float f) => f >= 0f ? 1f : -1f;

    /// <summary>The absolute value.</summary>
    public static float Abs(float f) => System.Math.Abs(f);

    /// <summary>The absolute value.</summary>
    public static double Abs(double f) => System.Math.Abs(f);

    /// <summary>The absolute value; the most negative int comes back unchanged instead of throwing.</summary>
    public static int Abs(int value) => unchecked((int)Abs((long)value));

    /// <summary>The absolute value; the most negative long comes back unchanged instead of throwing.</summary>
    public static long Abs(long value)
    {
        var mask = value >> 63;
        return unchecked((value ^ mask) - mask);
    }

    /// <summary>f raised to p.</summary>
    public static float Pow(float f, float p) => (float)System.Math.Pow(f, p);

    /// <summary>f raised to p.</summary>
    public static double Pow(float f, double p) => System.Math.Pow(f, p);

    /// <summary>The square root.</summary>
    public static float Sqrt(float f) => (float)System.Math.Sqrt(f);

    /// <summary>The base-10 logarithm.</summary>
    public static float Log10(float f) => (float)System.Math.Log10(f);

    /// <summary>The base-10 logarithm.</summary>
    public static double Log10(double f) => System.Math.Log10(f);

    /// <summary>The angle in radians of the point (x, y).</summary>
    public static float Atan2(float y, float x) => (float)System.Math.Atan2(y, x);

    /// <summary>The cosine of an angle in radians.</summary>
    public static float Cos(float f) => (float)System.Math.Cos(f);

    /// <summary>The sine of an angle in radians.</summary>
    public static float Sin(float f) => (float)System.Math.Sin(f);

    /// <summary>The smaller value.</summary>
    public static int Min(int a, int b) => a < b ? a : b;

    /// <summary>The smaller value.</summary>
    public static float Min(float a, float b) => a < b ? a : b;

    /// <summary>The smaller value.</summary>
    public static long Min(long a, long b) => a < b ? a : b;

    /// <summary>The larger value.</summary>
    public static int Max(int a, int b) => a > b ? a : b;

    /// <summary>The larger value.</summary>
    public static float Max(float a, float b) => a > b ? a : b;

    /// <summary>The larger value.</summary>
    public static long Max(long a, long b) => a > b ? a : b;

    /// <summary>The larger value.</summary>
    public static double Max(double a, double b) => a > b ? a : b;

    /// <summary>The value held within [min, max]; the minimum is tested first, so min above max gives min.</summary>
    public static float Clamp(float value, float min, float max) => value <= min ? min : value >= max ? max : value;

    /// <summary>The value held within [min, max]; the minimum is tested first, so min above max gives min.</summary>
    public static double Clamp(double value, double min, double max) => value <= min ? min : value >= max ? max : value;

    /// <summary>The value held within [min, max]; the minimum is tested first, so min above max gives min.</summary>
    public static int Clamp(int value, int min, int max) => value <= min ? min : value >= max ? max : value;

    /// <summary>The value held within [min, max]; the minimum is tested first, so min above max gives min.</summary>
    public static long Clamp(long value, long min, long max) => value <= min ? min : value >= max ? max : value;

    /// <summary>The value held within [0, 1].</summary>
    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>The value held within [0, 1].</summary>
    public static double Clamp01(double value) => Clamp(value, 0d, 1d);

    /// <summary>A parabola through 0 at t = 0 and t = 1 that peaks at <paramref name="height"/> at t = 0.5.</summary>
    public static float ParabolaEquation(float t, float height) => 4f * height * t - 4f * height * t * t;

    /// <summary>Linear interpolation with t held within [0, 1].</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>Linear interpolation with t used as given.</summary>
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Where the value lies between a and b, within [0, 1]; 0 when a and b coincide.</summary>
    public static float InverseLerp(float a, float b, float value) =>
        Abs(a - b) <= Epsilon ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>The smooth step of x between the edges min and max.</summary>
    public static float SmoothStep(float x, float min, float max)
    {
        var u = (Clamp(x, min, max) - min) / (max - min);
        return u * u * (3f - 2f * u);
    }

    /// <summary>Moves current toward target by at most maxDelta.</summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        Abs(target - current) <= maxDelta ? target : current + Sign(target - current) * maxDelta;

    /// <summary>t wrapped into [0, length].</summary>
    public static float Repeat(float t, float length) => Clamp(t - Floor(t / length) * length, 0f, length);

    /// <summary>t bounced back and forth between 0 and length.</summary>
    public static float PingPong(float t, float length) => length - Abs(Repeat(t, length * 2f) - length);

    /// <summary>Interpolates between two angles in degrees the short way round.</summary>
    public static float LerpAngle(float a, float b, float t)
    {
        var d = Repeat(b - a, 360f);
        if (d > 180f)
            d -= 360f;
        return a + d * Clamp01(t);
    }
}
