/*
 * Checks the easing functions and their derivatives, which CEasings hands out by kind as delegates
 * taking a start, an end and a time. Each kind is run against fixed values at five times, and both
 * lookups are tried with the defined kinds and with numbers outside the enum. Direct calls then
 * pin which kinds clamp their time and which miss an end value slightly. Derivatives are compared
 * with a slope measured from the easing itself, or with fixed numbers for Spring and two of the
 * elastic kinds. The tests share only constants, so their order does not matter.
 */
namespace ZelkorEngine.Tests.InterpolationCurve;

public class EasingsTests
{
    /// <summary>
    /// A start other than zero and a span of 8 expose a function that drops the start or scales by
    /// the end instead of the difference. EaseInQuad at 0.25 gives 2 + 8 * 0.0625 = 2.5.
    /// </summary>
    private const float Start = 2f;
    private const float End = 10f;
    /// <summary>
    /// Position i here belongs to position i in each expected array, so changing or reordering
    /// these times means recomputing every row of the table.
    /// </summary>
    private static readonly float[] Times = [0f, 0.25f, 0.5f, 0.75f, 1f];

    // From 2 to 10 at the quarter points, computed independently in double precision.
    public static TheoryData<CEasings.Ease, float[]> QuarterPoints => new()
    {
        { CEasings.Ease.EaseInQuad, new[] { 2.000000f, 2.500000f, 4.000000f, 6.500000f, 10.000000f } },
        { CEasings.Ease.EaseOutQuad, new[] { 2.000000f, 5.500000f, 8.000000f, 9.500000f, 10.000000f } },
        { CEasings.Ease.EaseInOutQuad, new[] { 2.000000f, 3.000000f, 6.000000f, 9.000000f, 10.000000f } },
        { CEasings.Ease.EaseInCubic, new[] { 2.000000f, 2.125000f, 3.000000f, 5.375000f, 10.000000f } },
        { CEasings.Ease.EaseOutCubic, new[] { 2.000000f, 6.625000f, 9.000000f, 9.875000f, 10.000000f } },
        { CEasings.Ease.EaseInOutCubic, new[] { 2.000000f, 2.500000f, 6.000000f, 9.500000f, 10.000000f } },
        { CEasings.Ease.EaseInQuart, new[] { 2.000000f, 2.031250f, 2.500000f, 4.531250f, 10.000000f } },
        { CEasings.Ease.EaseOutQuart, new[] { 2.000000f, 7.468750f, 9.500000f, 9.968750f, 10.000000f } },
        { CEasings.Ease.EaseInOutQuart, new[] { 2.000000f, 2.250000f, 6.000000f, 9.750000f, 10.000000f } },
        { CEasings.Ease.EaseInQuint, new[] { 2.000000f, 2.007812f, 2.250000f, 3.898438f, 10.000000f } },
        { CEasings.Ease.EaseOutQuint, new[] { 2.000000f, 8.101562f, 9.750000f, 9.992188f, 10.000000f } },
        { CEasings.Ease.EaseInOutQuint, new[] { 2.000000f, 2.125000f, 6.000000f, 9.875000f, 10.000000f } },
        { CEasings.Ease.EaseInSine, new[] { 2.000000f, 2.608964f, 4.343146f, 6.938533f, 10.000000f } },
        { CEasings.Ease.EaseOutSine, new[] { 2.000000f, 5.061467f, 7.656854f, 9.391036f, 10.000000f } },
        { CEasings.Ease.EaseInOutSine, new[] { 2.000000f, 3.171573f, 6.000000f, 8.828427f, 10.000000f } },
        { CEasings.Ease.EaseInExpo, new[] { 2.007812f, 2.044194f, 2.250000f, 3.414214f, 10.000000f } },
        { CEasings.Ease.EaseOutExpo, new[] { 2.000000f, 8.585786f, 9.750000f, 9.955806f, 9.992188f } },
        { CEasings.Ease.EaseInOutExpo, new[] { 2.003906f, 2.125000f, 6.000000f, 9.875000f, 9.996094f } },
        { CEasings.Ease.EaseInCirc, new[] { 2.000000f, 2.254033f, 3.071797f, 4.708497f, 10.000000f } },
        { CEasings.Ease.EaseOutCirc, new[] { 2.000000f, 7.291503f, 8.928203f, 9.745967f, 10.000000f } },
        { CEasings.Ease.EaseInOutCirc, new[] { 2.000000f, 2.535898f, 6.000000f, 9.464102f, 10.000000f } },
        { CEasings.Ease.Linear, new[] { 2.000000f, 4.000000f, 6.000000f, 8.000000f, 10.000000f } },
        { CEasings.Ease.Spring, new[] { 2.000000f, 7.306694f, 10.408126f, 9.890761f, 10.000000f } },
        { CEasings.Ease.EaseInBounce, new[] { 2.000000f, 2.218750f, 3.875000f, 6.218750f, 10.000000f } },
        { CEasings.Ease.EaseOutBounce, new[] { 2.000000f, 5.781250f, 8.125000f, 9.781250f, 10.000000f } },
        { CEasings.Ease.EaseInOutBounce, new[] { 2.000000f, 2.937500f, 6.000000f, 9.062500f, 10.000000f } },
        { CEasings.Ease.EaseInBack, new[] { 2.000000f, 1.486908f, 1.298420f, 3.460722f, 10.000000f } },
        { CEasings.Ease.EaseOutBack, new[] { 2.000000f, 8.539278f, 10.701580f, 10.513093f, 10.000000f } },
        { CEasings.Ease.EaseInOutBack, new[] { 2.000000f, 1.202545f, 6.000000f, 10.797455f, 10.000000f } },
        { CEasings.Ease.EaseInElastic, new[] { 2.000000f, 1.955806f, 1.875000f, 2.707107f, 10.000000f } },
        { CEasings.Ease.EaseOutElastic, new[] { 2.000000f, 9.292893f, 10.125000f, 10.044194f, 10.000000f } },
        { CEasings.Ease.EaseInOutElastic, new[] { 2.000000f, 1.937500f, 6.000000f, 10.062500f, 10.000000f } },
    };

    [Theory]
    [MemberData(nameof(QuarterPoints))]
    public void Every_kind_passes_through_its_quarter_points(CEasings.Ease ease, float[] expected)
    {
        var function = CEasings.GetEasingFunction(ease)!;
        // The tolerance of 2e-4 absorbs single-precision error and the six-decimal rounding of the
        // table, yet stays far below the 0.0078 by which EaseInExpo misses its start value.
        for (var i = 0; i < Times.Length; i++)
            Assert.True(Math.Abs(expected[i] - function(Start, End, Times[i])) < 2e-4f,
                $"{ease} at {Times[i]}: expected {expected[i]}, got {function(Start, End, Times[i])}");
    }

    [Fact]
    public void The_table_covers_every_kind_and_nothing_beyond()
    {
        // The count ties the enum to the 32 rows of QuarterPoints. A new member fails here, which
        // is the cue to add its row and raise the number.
        Assert.Equal(32, Enum.GetValues<CEasings.Ease>().Length);
        foreach (var ease in Enum.GetValues<CEasings.Ease>())
        {
            Assert.NotNull(CEasings.GetEasingFunction(ease));
            Assert.NotNull(CEasings.GetEasingFunctionDerivative(ease));
        }

        // A cast lets through numbers that no member has, so the lookups have to answer them with
        // null rather than throw.
        Assert.Null(CEasings.GetEasingFunction((CEasings.Ease)32));
        Assert.Null(CEasings.GetEasingFunction((CEasings.Ease)(-1)));
        Assert.Null(CEasings.GetEasingFunctionDerivative((CEasings.Ease)32));
    }

    [Fact]
    public void End_points_and_clamping_follow_each_kind()
    {
        // EaseInExpo starts at 2^-10 = 1/1024 instead of zero. Over the span of 8 used in the
        // table that is 8/1024, hence its 2.007812.
        Assert.Equal(1f / 1024f, CEasings.EaseInExpo(0f, 1f, 0f), 6);
        // The elastic kinds must hit these end values exactly, so the three calls compare without
        // a tolerance.
        Assert.Equal(0f, CEasings.EaseInElastic(0f, 1f, 0f));
        Assert.Equal(1f, CEasings.EaseOutElastic(0f, 1f, 1f));
        Assert.Equal(1f, CEasings.EaseInOutElastic(0f, 1f, 1f));
        // Linear clamps its time, so 1.5 gives the end value. EaseInQuad does not and runs on past
        // the end: 10 * 1.5 * 1.5 = 22.5.
        Assert.Equal(10f, CEasings.Linear(0f, 10f, 1.5f));
        Assert.Equal(22.5f, CEasings.EaseInQuad(0f, 10f, 1.5f), 4);
        // Spring clamps too: time 3 must give the very value of time 1.
        Assert.Equal(CEasings.Spring(0f, 1f, 1f), CEasings.Spring(0f, 1f, 3f));
    }

    // In and out kinds: the slope over the normalised time. In-out kinds: the slope over each half's doubled time.
    // Elastic and spring derivatives are approximations of their own and are checked at fixed points instead.
    [Theory]
    [InlineData(CEasings.Ease.Linear, 1f)]
    [InlineData(CEasings.Ease.EaseInQuad, 1f)]
    [InlineData(CEasings.Ease.EaseOutQuad, 1f)]
    [InlineData(CEasings.Ease.EaseInOutQuad, 0.5f)]
    [InlineData(CEasings.Ease.EaseInCubic, 1f)]
    [InlineData(CEasings.Ease.EaseOutCubic, 1f)]
    [InlineData(CEasings.Ease.EaseInOutCubic, 0.5f)]
    [InlineData(CEasings.Ease.EaseInQuart, 1f)]
    [InlineData(CEasings.Ease.EaseOutQuart, 1f)]
    [InlineData(CEasings.Ease.EaseInOutQuart, 0.5f)]
    [InlineData(CEasings.Ease.EaseInQuint, 1f)]
    [InlineData(CEasings.Ease.EaseOutQuint, 1f)]
    [InlineData(CEasings.Ease.EaseInOutQuint, 0.5f)]
    [InlineData(CEasings.Ease.EaseInSine, 1f)]
    [InlineData(CEasings.Ease.EaseOutSine, 1f)]
    [InlineData(CEasings.Ease.EaseInOutSine, 1f)]
    [InlineData(CEasings.Ease.EaseInExpo, 1f)]
    [InlineData(CEasings.Ease.EaseOutExpo, 1f)]
    [InlineData(CEasings.Ease.EaseInOutExpo, 0.5f)]
    [InlineData(CEasings.Ease.EaseInCirc, 1f)]
    [InlineData(CEasings.Ease.EaseOutCirc, 1f)]
    [InlineData(CEasings.Ease.EaseInOutCirc, 0.5f)]
    [InlineData(CEasings.Ease.EaseInBounce, 1f)]
    [InlineData(CEasings.Ease.EaseOutBounce, 1f)]
    [InlineData(CEasings.Ease.EaseInOutBounce, 0.5f)]
    [InlineData(CEasings.Ease.EaseInBack, 1f)]
    [InlineData(CEasings.Ease.EaseOutBack, 1f)]
    [InlineData(CEasings.Ease.EaseInOutBack, 0.5f)]
    public void Derivatives_match_the_slope_of_their_easing(CEasings.Ease ease, float slopeFactor)
    {
        var function = CEasings.GetEasingFunction(ease)!;
        var derivative = CEasings.GetEasingFunctionDerivative(ease)!;
        // Half the width of a central difference. A much smaller step would drown in rounding:
        // floats near 10 lie about 1e-6 apart, which divided by 2h is already about 5e-4.
        const double h = 1e-3;
        // The samples keep more than h away from 0, 1 and the midpoint 0.5, where an in-out kind
        // passes from one half to the other, so both readings come from the same half.
        foreach (var v in new[] { 0.1f, 0.3f, 0.45f, 0.6f, 0.8f, 0.93f })
        {
            var slope = (function(Start, End, (float)(v + h)) - function(Start, End, (float)(v - h))) / (2 * h);
            var actual = derivative(Start, End, v);
            // The factor turns a slope over plain time into one over doubled time. EaseInOutQuad
            // at 0.1 has the slope 32 * 0.1 = 3.2, so its derivative must give 1.6. EaseInOutSine
            // is listed with 1 and is therefore held to the full slope. The allowance is 0.02 on
            // flat stretches and 2 percent of the slope on steep ones.
            Assert.True(Math.Abs(slope * slopeFactor - actual) < 0.02 * Math.Max(1, Math.Abs(slope)),
                $"{ease} at {v}: slope {slope * slopeFactor}, derivative {actual}");
        }
    }

    [Theory]
    [InlineData(CEasings.Ease.EaseOutElastic, 0f, 6.93147f)]
    [InlineData(CEasings.Ease.EaseInElastic, 1f, 6.93147f)]
    [InlineData(CEasings.Ease.Spring, 0f, 3.5823f)]
    [InlineData(CEasings.Ease.Spring, 1f, -0.2f)]
    public void Approximate_derivatives_give_their_documented_values(CEasings.Ease ease, float v, float expected)
    {
        // A range of 0 to 1 leaves the derivative unscaled, so the expected numbers are its bare
        // values.
        var actual = CEasings.GetEasingFunctionDerivative(ease)!(0f, 1f, v);
        Assert.True(Math.Abs(expected - actual) < 1e-3f, $"{ease} at {v}: expected {expected}, got {actual}");
    }
}
