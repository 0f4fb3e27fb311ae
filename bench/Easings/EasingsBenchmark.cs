using BenchmarkDotNet.Attributes;
using ZelkorEngine;

namespace Selk.Bench.Easings;

/// <summary>Cost of evaluating every easing and its derivative over one animation's worth of samples; expected allocation-free.</summary>
[MemoryDiagnoser]
public class EasingsBenchmark
{
    private const int Samples = 60;
    private CEasings.Function[] _functions = [];
    private CEasings.Function[] _derivatives = [];

    /// <summary>Looks every kind up once, as an animation does when it starts.</summary>
    [GlobalSetup]
    public void Setup()
    {
        var kinds = Enum.GetValues<CEasings.Ease>();
        _functions = new CEasings.Function[kinds.Length];
        _derivatives = new CEasings.Function[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
        {
            _functions[i] = CEasings.GetEasingFunction(kinds[i])!;
            _derivatives[i] = CEasings.GetEasingFunctionDerivative(kinds[i])!;
        }
    }

    /// <summary>Every easing at 60 points of its time span.</summary>
    [Benchmark]
    public float AllEasings() => Sweep(_functions);

    /// <summary>Every derivative at 60 points of its time span.</summary>
    [Benchmark]
    public float AllDerivatives() => Sweep(_derivatives);

    /// <summary>The lookup by kind that animations do per tween.</summary>
    [Benchmark]
    public int LookupEveryKind()
    {
        var found = 0;
        for (var i = 0; i < 32; i++)
        {
            if (CEasings.GetEasingFunction((CEasings.Ease)i) != null)
                found++;
        }

        return found;
    }

    private static float Sweep(CEasings.Function[] functions)
    {
        var sum = 0f;
        for (var f = 0; f < functions.Length; f++)
        {
            var function = functions[f];
            for (var i = 0; i <= Samples; i++)
                sum += function(0f, 100f, i / (float)Samples);
        }

        return sum;
    }
}
