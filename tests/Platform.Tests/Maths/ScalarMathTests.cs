/*
 * Checks scalar maths, noise, seeded random numbers and animation curves. Exact results are
 * compared where a formula fixes them. Noise and random values are sampled in long loops and
 * tested for range, smoothness and repeatability. The curve tests cover the span between keys, the
 * times outside them, and the special cases of a step and an empty curve.
 */
using Selk.Platform.Maths;

namespace Platform.Tests.Maths;

public sealed class ScalarMathTests
{
    /// <summary>
    /// Ties go to the even integer, so 1.5 and 2.5 both give 2. Only exact halves are affected:
    /// 2.51 still gives 3.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    [InlineData(2.51f, 3)]
    public void Round_to_int_sends_halves_to_the_even_neighbour(float value, int expected) =>
        Assert.Equal(expected, FloatMath.RoundToInt(value));

    /// <summary>
    /// The allowed gap grows with the values: about 0.0005 passes at 1000, while 0.00001 is too
    /// much at 1. Near zero only a tiny gap is accepted, so 1e-40 already counts as different.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0000005f, true)]
    [InlineData(1f, 1.00001f, false)]
    [InlineData(0f, 1e-45f, true)]
    [InlineData(0f, 1e-40f, false)]
    [InlineData(1000f, 1000.0005f, true)]
    public void Approximately_is_relative_to_the_larger_magnitude(float a, float b, bool expected) =>
        Assert.Equal(expected, FloatMath.Approximately(a, b));

    [Fact]
    public void Inverse_lerp_and_smooth_step_clamp_and_handle_an_empty_range()
    {
        Assert.Equal(0.25f, FloatMath.InverseLerp(2f, 6f, 3f));
        Assert.Equal(1f, FloatMath.InverseLerp(2f, 6f, 9f));
        // A range without width would divide zero by zero, and the result is defined as 0.
        Assert.Equal(0f, FloatMath.InverseLerp(3f, 3f, 3f));
        Assert.Equal(10f, FloatMath.SmoothStep(10f, 20f, -1f));
        Assert.Equal(15f, FloatMath.SmoothStep(10f, 20f, 0.5f));
        // The curve is 3t² - 2t³. For t = 0.2 that is 0.12 - 0.016 = 0.104, so the value is 11.04.
        Assert.Equal(10f + (10f * 0.104f), FloatMath.SmoothStep(10f, 20f, 0.2f), 4);
    }

    [Fact]
    public void Perlin_noise_is_smooth_repeatable_and_within_0_to_1()
    {
        // The two start values are deliberately reversed, so the first sample in range replaces
        // them.
        var min = 1f;
        var max = 0f;
        for (var i = 0; i < 2000; i++)
        {
            var x = i * 0.137f;
            var y = i * 0.071f;
            var value = FloatMath.PerlinNoise(x, y);
            min = MathF.Min(min, value);
            max = MathF.Max(max, value);
            Assert.Equal(value, FloatMath.PerlinNoise(x, y));
            Assert.True(MathF.Abs(FloatMath.PerlinNoise(x + 0.001f, y) - value) < 0.01f, "noise jumps");
        }

        Assert.True(min >= 0f && max <= 1f);
        // Noise stuck at one value would pass the checks on range and smoothness, so a minimum
        // spread is required as well.
        Assert.True(max - min > 0.5f, $"noise too flat: {min}..{max}");
        // At whole coordinates gradient noise contributes nothing, which leaves the middle value
        // 0.5.
        Assert.Equal(0.5f, FloatMath.PerlinNoise(3f, 7f));
    }

    [Fact]
    public void A_seeded_stream_repeats_and_its_ranges_keep_their_ends()
    {
        var a = new RandomStream(42);
        var b = new RandomStream(42);
        var sawTop = false;
        for (var i = 0; i < 1_000; i++)
        {
            // Both streams advance by one draw in each pass, so they stay in step and must agree
            // every time.
            Assert.Equal(a.NextUInt(), b.NextUInt());
        }

        for (var i = 0; i < 10_000; i++)
        {
            // The upper end of an integer range is excluded, so the results are 0, 1 and 2. The
            // flag makes sure that 2 really turns up.
            var whole = a.Range(0, 3);
            Assert.InRange(whole, 0, 2);
            sawTop |= whole == 2;
            Assert.InRange(a.Range(-1f, 1f), -1f, 1f);
            Assert.InRange(a.InsideUnitCircle.Length(), 0f, 1.0001f);
            Assert.Equal(1f, a.OnUnitSphere.Length(), 3);
        }

        Assert.True(sawTop);
        // An empty integer range returns its start instead of failing.
        Assert.Equal(5, a.Range(5, 5));
        // This generator is static and shared by its callers, so the seed is set before each of
        // the two draws.
        SharedRandom.SetSeed(7);
        var first = SharedRandom.Value;
        SharedRandom.SetSeed(7);
        Assert.Equal(first, SharedRandom.Value);
    }

    [Fact]
    public void A_curve_runs_through_its_keys_with_their_slopes_and_holds_outside_them()
    {
        var linear = AnimationCurve.Linear(0f, 0f, 1f, 2f);
        Assert.Equal(1f, linear.Evaluate(0.5f), 5);
        // Outside its keys the curve keeps the end values and doesn't extend the slope: 0 before
        // the start and 2 after the end.
        Assert.Equal(0f, linear.Evaluate(-3f));
        Assert.Equal(2f, linear.Evaluate(9f));

        var easeInOut = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        Assert.Equal(0.5f, easeInOut.Evaluate(0.5f), 5);
        Assert.Equal(0.104f, easeInOut.Evaluate(0.2f), 4);

        // The keys are passed with times 1, 0 and 2. The curve sorts them, so index 0 is the key
        // at time 0, and halfway to the key at 1 the value is 2.5.
        var curve = new AnimationCurve(new Keyframe(1f, 5f), new Keyframe(0f, 0f, 0f, 0f), new Keyframe(2f, 0f));
        Assert.Equal(0f, curve[0].Time);
        Assert.Equal(5f, curve.Evaluate(1f));
        Assert.Equal(2.5f, curve.Evaluate(0.5f), 4);

        // An infinite outgoing slope makes a step: the value stays 1 until the next key is reached
        // and then becomes 3 at once.
        var step = new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 3f));
        Assert.Equal(1f, step.Evaluate(0.99f));
        Assert.Equal(3f, step.Evaluate(1f));
        Assert.Equal(0f, new AnimationCurve().Evaluate(0.5f));
    }
}
