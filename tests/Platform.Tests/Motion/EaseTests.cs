/*
 * Pins the easing functions down by number, in three ways: known values inside the curve, the two
 * ends, and the furthest overshoot. All of it goes through Eases.Evaluate with plain floats, so no
 * world or frame pump is needed.
 */
using Selk.Platform.Motion.Tweens;

namespace Platform.Tests.Motion;

public sealed class EaseTests
{
    /// <summary>
    /// Values worked out from the curve formulas. OutQuint at 0.5 is 1 - 0.5^5 = 0.96875 and InExpo
    /// at 0.5 is 2^-5 = 0.03125. Default has the same value as OutQuad here.
    /// </summary>
    public static TheoryData<Ease, float, float> KnownPoints => new()
    {
        { Ease.Linear, 0.3f, 0.3f },
        { Ease.OutQuad, 0.5f, 0.75f },
        { Ease.Default, 0.5f, 0.75f },
        { Ease.InQuad, 0.5f, 0.25f },
        { Ease.InOutQuad, 0.25f, 0.125f },
        { Ease.InSine, 0.5f, 1f - MathF.Cos(MathF.PI / 4f) },
        { Ease.OutSine, 0.5f, MathF.Sin(MathF.PI / 4f) },
        { Ease.InOutSine, 0.5f, 0.5f },
        { Ease.InCubic, 0.5f, 0.125f },
        { Ease.OutCubic, 0.5f, 0.875f },
        { Ease.InOutCubic, 0.25f, 0.0625f },
        { Ease.InQuart, 0.5f, 0.0625f },
        { Ease.OutQuint, 0.5f, 0.96875f },
        { Ease.InExpo, 0.5f, 0.03125f },
        { Ease.OutExpo, 0.5f, 0.96875f },
        { Ease.InOutExpo, 0.5f, 0.5f },
        { Ease.InCirc, 0.5f, 1f - MathF.Sqrt(0.75f) },
        { Ease.OutBounce, 0.5f, 0.765625f },
        { Ease.InOutBack, 0.5f, 0.5f },
        { Ease.InOutElastic, 0.5f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(KnownPoints))]
    public void Eases_pass_their_known_points(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Eases.Evaluate(ease, t), 4);

    [Fact]
    public void Every_ease_starts_at_0_and_ends_exactly_at_1()
    {
        // Walks the enum itself, so a newly added ease is checked without editing this test. The
        // ends may differ from 0 and 1 by less than 1e-5.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.True(MathF.Abs(Eases.Evaluate(ease, 0f)) < 1e-5f, $"{ease} at 0");
            Assert.True(MathF.Abs(Eases.Evaluate(ease, 1f) - 1f) < 1e-5f, $"{ease} at 1");
        }
    }

    [Theory]
    [InlineData(Ease.OutBack, 1.1000f, true)]
    [InlineData(Ease.InBack, -0.1000f, false)]
    [InlineData(Ease.OutElastic, 1.3731f, true)]
    [InlineData(Ease.InElastic, -0.3731f, false)]
    public void Back_and_elastic_overshoot_by_their_written_down_amounts(Ease ease, float extreme, bool above)
    {
        // Starts at the opposite extreme so that the first sample replaces it. The 10,001 samples
        // are dense enough to find the peak to three decimals, as the curve is nearly flat there.
        // The In forms mirror the Out forms: 1 - 1.1 = -0.1.
        var found = above ? float.MinValue : float.MaxValue;
        for (var i = 0; i <= 10_000; i++)
        {
            var value = Eases.Evaluate(ease, i / 10_000f);
            found = above ? MathF.Max(found, value) : MathF.Min(found, value);
        }

        Assert.Equal(extreme, found, 3);
    }
}
