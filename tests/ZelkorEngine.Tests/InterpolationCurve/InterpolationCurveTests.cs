/*
 * Checks curves made by the builder: straight lines between neighbouring points, flat ends, steps
 * and a single point. The Curve helper adds points in the order given and returns the built curve,
 * which the tests then sample.
 */
namespace ZelkorEngine.Tests.InterpolationCurve;

public class InterpolationCurveTests
{
    private static CInterpolationCurve Curve(params (float X, float Y)[] points)
    {
        var builder = new CInterpolationCurveBuilder();
        foreach (var (x, y) in points)
            builder.AddPoint(new SInterpolationCurvePoint(x, y));
        return builder.Build();
    }

    /// <summary>
    /// Time 2 lies halfway between (1, 10) and (3, 30) and gives 20; times before 0 or after 3 keep
    /// the nearest end's value.
    /// </summary>
    [Theory]
    [InlineData(2f, 20f)]
    [InlineData(0.5f, 5f)]
    [InlineData(-1f, 0f)]
    [InlineData(3f, 30f)]
    [InlineData(5f, 30f)]
    public void Values_are_linear_between_points_and_flat_outside(float t, float expected) =>
        Assert.Equal(expected, Curve((0, 0), (1, 10), (3, 30)).GetValue(t), 4);

    [Fact]
    public void Normalized_time_spans_up_to_the_last_point()
    {
        var curve = Curve((0, 0), (1, 10), (3, 30));
        // Half of the last x is 1.5, a quarter into the second segment: 10 + 20 * 0.25 = 15.
        Assert.Equal(15f, curve.GetValueNormalized(0.5f), 4);
        Assert.Equal(30f, curve.GetValueNormalized(2f), 4);
    }

    [Fact]
    public void Points_sharing_an_x_make_a_step_and_a_single_point_is_constant()
    {
        var step = Curve((0, 0), (1, 0), (1, 5), (2, 5));
        Assert.Equal(0f, step.GetValue(0.99f), 4);
        // At the shared x itself the later point wins.
        Assert.Equal(5f, step.GetValue(1f), 4);
        Assert.Equal(7f, Curve((4, 7)).GetValue(-3f));
        Assert.Equal(7f, Curve((4, 7)).GetValue(9f));
    }

    [Fact]
    public void The_builder_copies_its_points_and_refuses_an_empty_curve()
    {
        var builder = new CInterpolationCurveBuilder().AddPoint(new(0, 0)).AddPoint(new(1, 1));
        var curve = builder.Build();
        // A point added after Build must not reach the finished curve, which stays at 1.
        builder.AddPoint(new(2, 100));
        Assert.Equal(1f, curve.GetValue(2f));
        Assert.Throws<InvalidOperationException>(() => new CInterpolationCurveBuilder().Build());
    }
}
