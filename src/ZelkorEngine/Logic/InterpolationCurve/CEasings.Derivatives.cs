namespace ZelkorEngine;

// The in-out derivatives are taken with respect to the doubled time of each half, so they are half of the
// slope over the normalised time; callers that scale by them rely on that.
public static partial class CEasings
{
    private const float TenLn2 = 6.931472f;
    private const float FiveLn2 = 3.465736f;
    private const float SevenAndHalfPi = 23.561945f;
    private const float TwoPi = 2f * Pi;

    /// <summary>Derivative of <see cref="Linear"/>.</summary>
    public static float LinearD(float s, float e, float v) => e - s;

    /// <summary>Derivative of <see cref="EaseInQuad"/>.</summary>
    public static float EaseInQuadD(float s, float e, float v) => 2f * (e - s) * v;

    /// <summary>Derivative of <see cref="EaseOutQuad"/>.</summary>
    public static float EaseOutQuadD(float s, float e, float v) => (e - s) * (2f - 2f * v);

    /// <summary>Derivative of <see cref="EaseInOutQuad"/>.</summary>
    public static float EaseInOutQuadD(float s, float e, float v)
    {
        var c = e - s;
        var w = v * 2f;
        return w < 1f ? c * w : c * (2f - w);
    }

    /// <summary>Derivative of <see cref="EaseInCubic"/>.</summary>
    public static float EaseInCubicD(float s, float e, float v) => 3f * (e - s) * v * v;

    /// <summary>Derivative of <see cref="EaseOutCubic"/>.</summary>
    public static float EaseOutCubicD(float s, float e, float v)
    {
        var u = v - 1f;
        return 3f * (e - s) * u * u;
    }

    /// <summary>Derivative of <see cref="EaseInOutCubic"/>.</summary>
    public static float EaseInOutCubicD(float s, float e, float v)
    {
        var u = HalfTime(v);
        return 1.5f * (e - s) * u * u;
    }

    /// <summary>Derivative of <see cref="EaseInQuart"/>.</summary>
    public static float EaseInQuartD(float s, float e, float v) => 4f * (e - s) * v * v * v;

    /// <summary>Derivative of <see cref="EaseOutQuart"/>.</summary>
    public static float EaseOutQuartD(float s, float e, float v)
    {
        var u = v - 1f;
        return -4f * (e - s) * u * u * u;
    }

    /// <summary>Derivative of <see cref="EaseInOutQuart"/>.</summary>
    public static float EaseInOutQuartD(float s, float e, float v)
    {
        var c = e - s;
        var u = HalfTime(v);
        return v * 2f < 1f ? 2f * c * u * u * u : -2f * c * u * u * u;
    }

    /// <summary>Derivative of <see cref="EaseInQuint"/>.</summary>
    public static float EaseInQuintD(float s, float e, float v) => 5f * (e - s) * v * v * v * v;

    /// <summary>Derivative of <see cref="EaseOutQuint"/>.</summary>
    public static float EaseOutQuintD(float s, float e, float v)
    {
        var u = v - 1f;
        return 5f * (e - s) * u * u * u * u;
    }

    /// <summary>Derivative of <see cref="EaseInOutQuint"/>.</summary>
    public static float EaseInOutQuintD(float s, float e, float v)
    {
        var u = HalfTime(v);
        return 2.5f * (e - s) * u * u * u * u;
    }

    /// <summary>Derivative of <see cref="EaseInSine"/>.</summary>
    public static float EaseInSineD(float s, float e, float v) => (e - s) * 0.5f * Pi * MathF.Sin(v * HalfPi);

    /// <summary>Derivative of <see cref="EaseOutSine"/>.</summary>
    public static float EaseOutSineD(float s, float e, float v) => (e - s) * HalfPi * MathF.Cos(v * HalfPi);

    /// <summary>Derivative of <see cref="EaseInOutSine"/>.</summary>
    public static float EaseInOutSineD(float s, float e, float v) => (e - s) * 0.5f * Pi * MathF.Sin(v * Pi);

    /// <summary>Derivative of <see cref="EaseInExpo"/>.</summary>
    public static float EaseInExpoD(float s, float e, float v) => TenLn2 * (e - s) * MathF.Pow(2f, 10f * (v - 1f));

    /// <summary>Derivative of <see cref="EaseOutExpo"/>.</summary>
    public static float EaseOutExpoD(float s, float e, float v) => FiveLn2 * (e - s) * MathF.Pow(2f, 1f - 10f * v);

    /// <summary>Derivative of <see cref="EaseInOutExpo"/>.</summary>
    public static float EaseInOutExpoD(float s, float e, float v)
    {
        var c = e - s;
        var w = v * 2f;
        var exp = MathF.Pow(2f, 10f * (w - 1f));
        return w < 1f ? FiveLn2 * c * exp : FiveLn2 * c / exp;
    }

    /// <summary>Derivative of <see cref="EaseInCirc"/>.</summary>
    public static float EaseInCircD(float s, float e, float v) => (e - s) * v / MathF.Sqrt(1f - v * v);

    /// <summary>Derivative of <see cref="EaseOutCirc"/>.</summary>
    public static float EaseOutCircD(float s, float e, float v)
    {
        var u = v - 1f;
        return -(e - s) * u / MathF.Sqrt(1f - u * u);
    }

    /// <summary>Derivative of <see cref="EaseInOutCirc"/>.</summary>
    public static float EaseInOutCircD(float s, float e, float v)
    {
        var c = e - s;
        var w = v * 2f;
        if (w < 1f)
            return c * w / (2f * MathF.Sqrt(1f - w * w));
        var u = w - 2f;
        return -c * u / (2f * MathF.Sqrt(1f - u * u));
    }

    /// <summary>Derivative of <see cref="EaseInBounce"/>.</summary>
    public static float EaseInBounceD(float s, float e, float v) => EaseOutBounceD(0f, e - s, 1f - v);

    /// <summary>Derivative of <see cref="EaseOutBounce"/>.</summary>
    public static float EaseOutBounceD(float s, float e, float v)
    {
        var k = 2f * BounceFactor * (e - s);
        if (v < 1f / BounceDivisor)
            return k * v;
        if (v < 2f / BounceDivisor)
            return k * (v - 1.5f / BounceDivisor);
        if (v < 2.5f / BounceDivisor)
            return k * (v - 2.25f / BounceDivisor);
        return k * (v - 2.625f / BounceDivisor);
    }

    /// <summary>Derivative of <see cref="EaseInOutBounce"/>.</summary>
    public static float EaseInOutBounceD(float s, float e, float v)
    {
        var c = e - s;
        var w = v * 2f;
        return EaseOutBounceD(0f, c, v < 0.5f ? 1f - w : w - 1f) * 0.5f;
    }

    /// <summary>Derivative of <see cref="EaseInBack"/>.</summary>
    public static float EaseInBackD(float s, float e, float v) => (e - s) * (8.10474f * v * v - 3.40316f * v);

    /// <summary>Derivative of <see cref="EaseOutBack"/>.</summary>
    public static float EaseOutBackD(float s, float e, float v)
    {
        var u = v - 1f;
        return (e - s) * (2f * u * ((BackOvershoot + 1f) * u + BackOvershoot) + (BackOvershoot + 1f) * u * u);
    }

    /// <summary>Derivative of <see cref="EaseInOutBack"/>.</summary>
    public static float EaseInOutBackD(float s, float e, float v)
    {
        const float steep = BackOvershootInOut + 1f;
        var c = e - s;
        var w = v * 2f;
        if (w < 1f)
            return c * w * (steep * w - BackOvershootInOut) + c * 0.5f * steep * w * w;
        var u = w - 2f;
        return c * 0.5f * (2f * u * (steep * u + BackOvershootInOut) + steep * u * u);
    }

    /// <summary>Derivative of <see cref="EaseInElastic"/>.</summary>
    public static float EaseInElasticD(float s, float e, float v)
    {
        var x = (1f - v - ElasticPhase) * TwoPi / ElasticPeriod;
        var g = MathF.Pow(2f, 1f - 10f * (1f - v));
        return (e - s) * g * (Pi * MathF.Cos(x) / ElasticPeriod - FiveLn2 * MathF.Sin(x));
    }

    /// <summary>Derivative of <see cref="EaseOutElastic"/>.</summary>
    public static float EaseOutElasticD(float s, float e, float v)
    {
        var x = (v - ElasticPhase) * TwoPi / ElasticPeriod;
        var g = MathF.Pow(2f, 1f - 10f * v);
        return (e - s) * g * (Pi * MathF.Cos(x) / ElasticPeriod - FiveLn2 * MathF.Sin(x));
    }

    /// <summary>Derivative of <see cref="EaseInOutElastic"/>.</summary>
    public static float EaseInOutElasticD(float s, float e, float v)
    {
        var c = e - s;
        var u = v - 1f;
        var x = (u - ElasticPhase) * TwoPi / ElasticPeriod;
        var g = MathF.Pow(2f, 10f * u);
        if (v < 1f)
            return -FiveLn2 * c * g * MathF.Sin((u - 2f) * TwoPi / ElasticPeriod) - Pi * c * g * MathF.Cos(x) / ElasticPeriod;
        return Pi * c * MathF.Cos(x) / (ElasticPeriod * g) - FiveLn2 * c * MathF.Sin(x) / g;
    }

    /// <summary>Derivative of <see cref="Spring"/>.</summary>
    public static float SpringD(float s, float e, float v)
    {
        var c = e - s;
        v = Math.Clamp(v, 0f, 1f);
        var v3 = v * v * v;
        var a = 0.2f + 2.5f * v3;
        var theta = Pi * v * a;
        var b = 1f - v;
        var b22 = MathF.Pow(b, 2.2f);
        var sin = MathF.Sin(theta);
        return c * (1f + 1.2f * b) * (MathF.Cos(theta) * b22 * (Pi * a + SevenAndHalfPi * v3) - 2.2f * MathF.Pow(b, 1.2f) * sin + 1f)
               - 6f * c * (v / 5f + b22 * sin);
    }

    private static float HalfTime(float v)
    {
        var w = v * 2f;
        return w < 1f ? w : w - 2f;
    }
}
