namespace Selk.Platform.Motion.Tweens;

/// <summary>
/// The ease functions of the tween engine, each taking progress t in [0, 1] to eased progress with f(0) = 0 and
/// f(1) = 1. Our constants: Back overshoots by s = 1.70158 (about 10 % past the end for OutBack, its peak
/// 1.0999 at t ≈ 0.44; InOutBack uses s × 1.525); Elastic oscillates with amplitude 1 and period 0.3 of the
/// duration (0.45 for InOutElastic), decaying as 2^(−10t); Bounce uses four parabolic arcs (7.5625 t², split at
/// 1/2.75, 2/2.75 and 2.5/2.75).
/// </summary>
public static class Eases
{
    /// <summary>The Back overshoot s.</summary>
    public const float BackOvershoot = 1.70158f;

    /// <summary>The factor on s for InOutBack.</summary>
    public const float BackInOutFactor = 1.525f;

    /// <summary>The Elastic period as a share of the duration.</summary>
    public const float ElasticPeriod = 0.3f;

    /// <summary>The Elastic period of InOutElastic.</summary>
    public const float ElasticInOutPeriod = 0.45f;

    private const float HalfPi = MathF.PI / 2f;

    /// <summary>The eased progress of <paramref name="ease"/> at <paramref name="t"/>; <see cref="Ease.Default"/> is out-quad here.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1f - MathF.Cos(t * HalfPi);
            case Ease.OutSine: return MathF.Sin(t * HalfPi);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            case Ease.InQuad: return In(t, 2);
            case Ease.Default:
            case Ease.OutQuad: return Out(t, 2);
            case Ease.InOutQuad: return InOut(t, 2);
            case Ease.InCubic: return In(t, 3);
            case Ease.OutCubic: return Out(t, 3);
            case Ease.InOutCubic: return InOut(t, 3);
            case Ease.InQuart: return In(t, 4);
            case Ease.OutQuart: return Out(t, 4);
            case Ease.InOutQuart: return InOut(t, 4);
            case Ease.InQuint: return In(t, 5);
            case Ease.OutQuint: return Out(t, 5);
            case Ease.InOutQuint: return InOut(t, 5);
            case Ease.InExpo: return t <= 0f ? 0f : MathF.Pow(2f, (10f * t) - 10f);
            case Ease.OutExpo: return t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo: return InOutExpo(t);
            case Ease.InCirc: return 1f - MathF.Sqrt(MathF.Max(0f, 1f - (t * t)));
            case Ease.OutCirc: return MathF.Sqrt(MathF.Max(0f, 1f - ((t - 1f) * (t - 1f))));
            case Ease.InOutCirc: return InOutCirc(t);
            case Ease.InBack: return InBack(t, BackOvershoot);
            case Ease.OutBack: return 1f - InBack(1f - t, BackOvershoot);
            case Ease.InOutBack: return InOutBack(t);
            case Ease.InElastic: return InElastic(t, ElasticPeriod);
            case Ease.OutElastic: return 1f - InElastic(1f - t, ElasticPeriod);
            case Ease.InOutElastic: return InOutElastic(t);
            case Ease.InBounce: return 1f - OutBounce(1f - t);
            case Ease.OutBounce: return OutBounce(t);
            case Ease.InOutBounce: return t < 0.5f ? (1f - OutBounce(1f - (2f * t))) / 2f : (1f + OutBounce((2f * t) - 1f)) / 2f;
            default: return t;
        }
    }

    private static float In(float t, int power) => Power(t, power);

    private static float Out(float t, int power) => 1f - Power(1f - t, power);

    private static float InOut(float t, int power) =>
        t < 0.5f ? Power(2f, power - 1) * Power(t, power) : 1f - (Power((-2f * t) + 2f, power) / 2f);

    private static float Power(float value, int power)
    {
        var result = value;
        for (var i = 1; i < power; i++)
        {
            result *= value;
        }

        return result;
    }

    private static float InOutExpo(float t)
    {
        if (t <= 0f)
        {
            return 0f;
        }

        if (t >= 1f)
        {
            return 1f;
        }

        return t < 0.5f ? MathF.Pow(2f, (20f * t) - 10f) / 2f : (2f - MathF.Pow(2f, (-20f * t) + 10f)) / 2f;
    }

    private static float InOutCirc(float t) => t < 0.5f
        ? (1f - MathF.Sqrt(MathF.Max(0f, 1f - (4f * t * t)))) / 2f
        : (MathF.Sqrt(MathF.Max(0f, 1f - (((-2f * t) + 2f) * ((-2f * t) + 2f)))) + 1f) / 2f;

    private static float InBack(float t, float s) => (t * t) * (((s + 1f) * t) - s);

    private static float InOutBack(float t)
    {
        var s = BackOvershoot * BackInOutFactor;
        return t < 0.5f ? InBack(2f * t, s) / 2f : (2f - InBack(2f - (2f * t), s)) / 2f;
    }

    private static float InElastic(float t, float period)
    {
        if (t <= 0f)
        {
            return 0f;
        }

        if (t >= 1f)
        {
            return 1f;
        }

        // Amplitude 1: the phase shift is a quarter period, so the wave reaches 1 exactly at t = 1.
        var shift = period / 4f;
        return -MathF.Pow(2f, 10f * (t - 1f)) * MathF.Sin((t - 1f - shift) * MathF.Tau / period);
    }

    private static float InOutElastic(float t)
    {
        if (t < 0.5f)
        {
            return InElastic(2f * t, ElasticInOutPeriod) / 2f;
        }

        return 1f - (InElastic(2f - (2f * t), ElasticInOutPeriod) / 2f);
    }

    private static float OutBounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
        {
            return n * t * t;
        }

        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return (n * t * t) + 0.75f;
        }

        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return (n * t * t) + 0.9375f;
        }

        t -= 2.625f / d;
        return (n * t * t) + 0.984375f;
    }
}
