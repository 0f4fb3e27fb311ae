namespace ZelkorEngine;

/// <summary>The 32 easing functions with their derivatives, selectable by <see cref="Ease"/>.</summary>
/// <remarks>Only <see cref="Linear"/> and <see cref="Spring"/> clamp the time; the others extrapolate beyond [0, 1].</remarks>
public static partial class CEasings
{
    /// <summary>ln 2 as a float.</summary>
    public const float NaturalLOGOf2 = 0.6931472f;

    private const float Pi = 3.1415927f;
    private const float HalfPi = 1.5707964f;
    private const float BackOvershoot = 1.70158f;
    private const float BackOvershootInOut = 2.5949094f;
    private const float ElasticPeriod = 0.3f;
    private const float ElasticPhase = ElasticPeriod / 4f;
    private const float BounceFactor = 7.5625f;
    private const float BounceDivisor = 2.75f;

    private static readonly Function[] Functions =
    [
        EaseInQuad, EaseOutQuad, EaseInOutQuad, EaseInCubic, EaseOutCubic, EaseInOutCubic,
        EaseInQuart, EaseOutQuart, EaseInOutQuart, EaseInQuint, EaseOutQuint, EaseInOutQuint,
        EaseInSine, EaseOutSine, EaseInOutSine, EaseInExpo, EaseOutExpo, EaseInOutExpo,
        EaseInCirc, EaseOutCirc, EaseInOutCirc, Linear, Spring, EaseInBounce, EaseOutBounce, EaseInOutBounce,
        EaseInBack, EaseOutBack, EaseInOutBack, EaseInElastic, EaseOutElastic, EaseInOutElastic,
    ];

    private static readonly Function[] Derivatives =
    [
        EaseInQuadD, EaseOutQuadD, EaseInOutQuadD, EaseInCubicD, EaseOutCubicD, EaseInOutCubicD,
        EaseInQuartD, EaseOutQuartD, EaseInOutQuartD, EaseInQuintD, EaseOutQuintD, EaseInOutQuintD,
        EaseInSineD, EaseOutSineD, EaseInOutSineD, EaseInExpoD, EaseOutExpoD, EaseInOutExpoD,
        EaseInCircD, EaseOutCircD, EaseInOutCircD, LinearD, SpringD, EaseInBounceD, EaseOutBounceD, EaseInOutBounceD,
        EaseInBackD, EaseOutBackD, EaseInOutBackD, EaseInElasticD, EaseOutElasticD, EaseInOutElasticD,
    ];

    /// <summary>The easing of a kind; null for a value outside the enumeration.</summary>
    public static Function? GetEasingFunction(Ease easingFunction) => Lookup(Functions, easingFunction);

    /// <summary>The derivative of a kind; null for a value outside the enumeration.</summary>
    public static Function? GetEasingFunctionDerivative(Ease easingFunction) => Lookup(Derivatives, easingFunction);

    private static Function? Lookup(Function[] table, Ease ease)
    {
        var index = (int)ease;
        return (uint)index < (uint)table.Length ? table[index] : null;
    }

    /// <summary>Linear, with the time clamped to [0, 1].</summary>
    public static float Linear(float s, float e, float v) => s + (e - s) * Math.Clamp(v, 0f, 1f);

    /// <summary>Quadratic ease-in.</summary>
    public static float EaseInQuad(float s, float e, float v) => s + (e - s) * v * v;

    /// <summary>Quadratic ease-out.</summary>
    public static float EaseOutQuad(float s, float e, float v) => s - (e - s) * v * (v - 2f);

    /// <summary>Quadratic ease-in-out.</summary>
    public static float EaseInOutQuad(float s, float e, float v)
    {
        var c = e - s;
        var w = v * 2f;
        if (w < 1f)
            return s + c * 0.5f * w * w;
        w -= 1f;
        return s - c * 0.5f * (w * (w - 2f) - 1f);
    }

    /// <summary>Cubic ease-in.</summary>
    public static float EaseInCubic(float s, float e, float v) => s + (e - s) * v * v * v;

    /// <summary>Cubic ease-out.</summary>
    public static float EaseOutCubic(float s, float e, float v)
    {
        var u = v - 1f;
        return s + (e - s) * (u * u * u + 1f);
    }

    /// <summary>Cubic ease-in-out.</summary>
    public static float EaseInOutCubic(float s, float e, float v)
    {
        var c = e - s;
        var w = v * 2f;
        if (w < 1f)
            return s + c * 0.5f * w * w * w;
        w -= 2f;
        return s + c * 0.5f * (w * w * w + 2f);
    }

    /// <summary>Quartic ease-in.</summary>
    public static float EaseInQuart(float s, float e, float v) => s + (e - s) * v * v * v * v;

    /// <summary>Quartic ease-out.</summary>
    public static float EaseOutQuart(float s, float e, float v)
    {
        var u = v - 1f;
        return s - (e - s) * (u * u * u * u - 1f);
    }

    /// <summary>Quartic ease-in-out.</summary>
    public static float EaseInOutQuart(float s, float e, float v)
    {
        var c = e - s;
        var w = v * 2f;
        if (w < 1f)
            return s + c * 0.5f * w * w * w * w;
        w -= 2f;
        return s - c * 0.5f * (w * w * w * w - 2f);
    }

    /// <summary>Quintic ease-in.</summary>
    public static float EaseInQuint(float s, float e, float v) => s + (e - s) * v * v * v * v * v;

    /// <summary>Quintic ease-out.</summary>
    public static float EaseOutQuint(float s, float e, float v)
    {
        var u = v - 1f;
        return s + (e - s) * (u * u * u * u * u + 1f);
    }

    /// <summary>Quintic ease-in-out.</summary>
    public static float EaseInOutQuint(float s, float e, float v)
    {
        var c = e - s;
        var w = v * 2f;
        if (w < 1f)
            return s + c * 0.5f * w * w * w * w * w;
        w -= 2f;
        return s + c * 0.5f * (w * w * w * w * w + 2f);
    }

    /// <summary>Sine ease-in.</summary>
    public static float EaseInSine(float s, float e, float v)
    {
        var c = e - s;
        return s - c * MathF.Cos(v * HalfPi) + c;
    }

    /// <summary>Sine ease-out.</summary>
    public static float EaseOutSine(float s, float e, float v) => s + (e - s) * MathF.Sin(v * HalfPi);

    /// <summary>Sine ease-in-out.</summary>
    public static float EaseInOutSine(float s, float e, float v) => s - (e - s) * 0.5f * (MathF.Cos(Pi * v) - 1f);

    /// <summary>Exponential ease-in; not exactly the start at time 0 (1/1024 of the way).</summary>
    public static float EaseInExpo(float s, float e, float v) => s + (e - s) * MathF.Pow(2f, 10f * (v - 1f));

    /// <summary>Exponential ease-out; not exactly the end at time 1.</summary>
    public static float EaseOutExpo(float s, float e, float v) => s + (e - s) * (1f - MathF.Pow(2f, -10f * v));

    /// <summary>Exponential ease-in-out, with no special cases at the ends.</summary>
    public static float EaseInOutExpo(float s, float e, float v)
    {
        var c = e - s;
        var w = v * 2f;
        if (w < 1f)
            return s + c * 0.5f * MathF.Pow(2f, 10f * (w - 1f));
        w -= 1f;
        return s + c * 0.5f * (2f - MathF.Pow(2f, -10f * w));
    }

    /// <summary>Circular ease-in.</summary>
    public static float EaseInCirc(float s, float e, float v) => s - (e - s) * (MathF.Sqrt(1f - v * v) - 1f);

    /// <summary>Circular ease-out.</summary>
    public static float EaseOutCirc(float s, float e, float v)
    {
        var u = v - 1f;
        return s + (e - s) * MathF.Sqrt(1f - u * u);
    }

    /// <summary>Circular ease-in-out.</summary>
    public static float EaseInOutCirc(float s, float e, float v)
    {
        var c = e - s;
        var w = v * 2f;
        if (w < 1f)
            return s - c * 0.5f * (MathF.Sqrt(1f - w * w) - 1f);
        w -= 2f;
        return s + c * 0.5f * (MathF.Sqrt(1f - w * w) + 1f);
    }

    /// <summary>An overshooting spring that settles on the end, with the time clamped to [0, 1].</summary>
    public static float Spring(float s, float e, float v)
    {
        v = Math.Clamp(v, 0f, 1f);
        var b = 1f - v;
        var f = (v + MathF.Pow(b, 2.2f) * MathF.Sin(Pi * v * (0.2f + 2.5f * v * v * v))) * (1f + 1.2f * b);
        return s + (e - s) * f;
    }

    /// <summary>Bounce ease-in.</summary>
    public static float EaseInBounce(float s, float e, float v)
    {
        var c = e - s;
        return c - EaseOutBounce(0f, c, 1f - v) + s;
    }

    /// <summary>Bounce ease-out.</summary>
    public static float EaseOutBounce(float s, float e, float v)
    {
        var c = e - s;
        if (v < 1f / BounceDivisor)
            return s + c * (BounceFactor * v * v);
        if (v < 2f / BounceDivisor)
        {
            v -= 1.5f / BounceDivisor;
            return s + c * (BounceFactor * v * v + 0.75f);
        }

        if (v < 2.5f / BounceDivisor)
        {
            v -= 2.25f / BounceDivisor;
            return s + c * (BounceFactor * v * v + 0.9375f);
        }

        v -= 2.625f / BounceDivisor;
        return s + c * (BounceFactor * v * v + 0.984375f);
    }

    /// <summary>Bounce ease-in-out.</summary>
    public static float EaseInOutBounce(float s, float e, float v)
    {
        var c = e - s;
        if (v < 0.5f)
            return EaseInBounce(0f, c, v * 2f) * 0.5f + s;
        return EaseOutBounce(0f, c, v * 2f - 1f) * 0.5f + c * 0.5f + s;
    }

    /// <summary>Back ease-in: pulls back before moving on.</summary>
    public static float EaseInBack(float s, float e, float v) =>
        s + (e - s) * v * v * ((BackOvershoot + 1f) * v - BackOvershoot);

    /// <summary>Back ease-out: overshoots the end, then settles.</summary>
    public static float EaseOutBack(float s, float e, float v)
    {
        var u = v - 1f;
        return s + (e - s) * (u * u * ((BackOvershoot + 1f) * u + BackOvershoot) + 1f);
    }

    /// <summary>Back ease-in-out.</summary>
    public static float EaseInOutBack(float s, float e, float v)
    {
        var c = e - s;
        var w = v * 2f;
        if (w < 1f)
            return s + c * 0.5f * (w * w * ((BackOvershootInOut + 1f) * w - BackOvershootInOut));
        w -= 2f;
        return s + c * 0.5f * (w * w * ((BackOvershootInOut + 1f) * w + BackOvershootInOut) + 2f);
    }

    /// <summary>Elastic ease-in; exactly the start at time 0 and the end at time 1.</summary>
    public static float EaseInElastic(float s, float e, float v)
    {
        var c = e - s;
        if (v == 0f)
            return s;
        if (v == 1f)
            return s + c;
        var u = v - 1f;
        return s - c * MathF.Pow(2f, 10f * u) * MathF.Sin((u - ElasticPhase) * (2f * Pi) / ElasticPeriod);
    }

    /// <summary>Elastic ease-out; exactly the start at time 0 and the end at time 1.</summary>
    public static float EaseOutElastic(float s, float e, float v)
    {
        var c = e - s;
        if (v == 0f)
            return s;
        if (v == 1f)
            return s + c;
        return s + c * MathF.Pow(2f, -10f * v) * MathF.Sin((v - ElasticPhase) * (2f * Pi) / ElasticPeriod) + c;
    }

    /// <summary>Elastic ease-in-out; exactly the start at time 0 and the end at time 1.</summary>
    public static float EaseInOutElastic(float s, float e, float v)
    {
        var c = e - s;
        if (v == 0f)
            return s;
        var w = v * 2f;
        if (w == 2f)
            return s + c;
        w -= 1f;
        var wave = MathF.Sin((w - ElasticPhase) * (2f * Pi) / ElasticPeriod);
        if (w < 0f)
            return s - c * 0.5f * MathF.Pow(2f, 10f * w) * wave;
        return s + c * 0.5f * MathF.Pow(2f, -10f * w) * wave + c;
    }
}
