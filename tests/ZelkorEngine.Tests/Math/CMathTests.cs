/*
 * Checks the scalar helpers of CMath and the vector helpers of CVector3 and CMathQuarn against
 * fixed results, with most of the weight on rounding, tolerance bands, clamping and degenerate
 * input. The calls are independent of each other and share no state. The namespace ends in Maths
 * for a practical reason: one called ZelkorEngine.Tests.Math would capture the name Math ahead of
 * System.Math, and Math.Abs in the easing tests would no longer compile.
 */
using System.Numerics;

namespace ZelkorEngine.Tests.Maths;

public class CMathTests
{
    /// <summary>
    /// Negatives lose their fraction towards zero, so -2.7 gives -2. The row 1.005 gives 1.0
    /// because the nearest double lies just below 1.005 and so misses the half.
    /// </summary>
    [Theory]
    [InlineData(2.45, 1, 2.5)]
    [InlineData(2.44999, 1, 2.4)]
    [InlineData(1.005, 2, 1.0)]
    [InlineData(1234.5678, 2, 1234.57)]
    [InlineData(0.5, 0, 1.0)]
    [InlineData(-2.7, 0, -2.0)]
    [InlineData(-0.5, 0, 0.0)]
    [InlineData(-2.45, 1, -2.4)]
    [InlineData(-1234.5678, 2, -1234.56)]
    public void Round_goes_half_up_for_positives_and_truncates_negatives(double value, int decimals, double expected) =>
        Assert.Equal(expected, CMath.Round(value, decimals), 10);

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(2.5f, 3)]
    [InlineData(2.4f, 2)]
    [InlineData(-2.7f, -2)]
    [InlineData(-2.5f, -2)]
    public void RoundToInt_follows_Round(float value, int expected) => Assert.Equal(expected, CMath.RoundToInt(value));

    /// <summary>
    /// Halves go to the even neighbour here: 2.5 becomes 2, whereas RoundToInt makes it 3. Swapping
    /// one rounding for the other changes results.
    /// </summary>
    [Fact]
    public void Vector_rounding_goes_to_the_even_neighbour_unlike_scalar_rounding() =>
        Assert.Equal(new Vector3(2f, 4f, -2f), CVector3.Round(new Vector3(2.5f, 3.5f, -2.5f)));

    /// <summary>
    /// The power argument is a step whose multiples are meant, not an exponent. 6 with step 4 is
    /// 1.5 steps, which rounds up to 2 steps, or 8.
    /// </summary>
    [Theory]
    [InlineData(15f, 10, 20)]
    [InlineData(14.9f, 10, 10)]
    [InlineData(6f, 4, 8)]
    public void GetClosestPower_rounds_to_the_nearest_multiple(float number, int power, int expected) =>
        Assert.Equal(expected, CMath.GetClosestPower(number, power));

    [Theory]
    [InlineData(101f, 10, 110)]
    [InlineData(100f, 10, 100)]
    [InlineData(0.1f, 10, 10)]
    public void GetClosestUpperPower_rounds_up_to_a_multiple(float number, int power, int expected) =>
        Assert.Equal(expected, CMath.GetClosestUpperPower(number, power));

    /// <summary>
    /// Despite the name, a positive value between multiples goes up: 23.7 gives 30. Exact multiples
    /// such as 30 and -30 stay as they are.
    /// </summary>
    [Theory]
    [InlineData(23.7f, 10, 30)]
    [InlineData(30f, 10, 30)]
    [InlineData(-23f, 10, -10)]
    [InlineData(-30f, 10, -30)]
    [InlineData(101f, 2, 102)]
    public void FloorToPowerOf_raises_non_multiples(float value, int powerOf, int expected) =>
        Assert.Equal(expected, CMath.FloorToPowerOf(value, powerOf));

    [Fact]
    public void Division_and_tolerance_tests_use_their_bands()
    {
        // A divisor this close to zero counts as zero, and the result is 0 instead of a huge
        // number.
        Assert.Equal(0f, CMath.ZeroSafeDivide(1f, 0.0000001f));
        Assert.Equal(0.5f, CMath.ZeroSafeDivide(1f, 2f));
        Assert.Equal(0, CMath.ZeroSafeDivide(7, 0));
        // Integer division drops the fraction towards zero, so -3.5 becomes -3.
        Assert.Equal(-3, CMath.ZeroSafeDivide(-7, 2));
        Assert.True(CMath.Approx0(0.0000009f));
        // The float band excludes one millionth itself. The double overload is narrower and
        // already rejects 1e-8.
        Assert.False(CMath.Approx0(0.000001f));
        Assert.False(CMath.Approx0(1e-8));
        Assert.True(CMath.Approx1(1.00000001 - 1e-10));
        Assert.False(CMath.Approx1(0.9999999));
        // An explicit tolerance is inclusive: a difference of exactly 0.5 still passes.
        Assert.True(CMath.Approx(1f, 1.5f, 0.5f));
        Assert.False(CMath.Approx(1f, 1.6f, 0.5f));
        // Zero counts as positive, so Sign does not return 0 for it.
        Assert.Equal(1f, CMath.Sign(0f));
        Assert.Equal(-1f, CMath.Sign(-0.1f));
        // The smallest int has no positive counterpart, so it comes back unchanged and negative,
        // where System.Math.Abs would throw.
        Assert.Equal(int.MinValue, CMath.Abs(int.MinValue));
        Assert.Equal(long.MinValue, CMath.Abs(long.MinValue));
        Assert.Equal(5, CMath.Abs(-5));
    }

    [Fact]
    public void Clamp_tests_the_minimum_first()
    {
        // With the bounds swapped, 5 is below the minimum 10 and that is returned before the
        // maximum is looked at.
        Assert.Equal(10f, CMath.Clamp(5f, 10f, 0f));
        Assert.Equal(10, CMath.Clamp(5, 10, 0));
        Assert.Equal(3L, CMath.Clamp(7L, 0L, 3L));
        Assert.Equal(1.0, CMath.Clamp01(4.0));
    }

    [Fact]
    public void Curves_and_interpolation_give_their_documented_values()
    {
        Assert.Equal(2f, CMath.ParabolaEquation(0.5f, 2f), 5);
        // The second argument is the height at 0.5: 4 * 2 * 0.25 * 0.75 = 1.5.
        Assert.Equal(1.5f, CMath.ParabolaEquation(0.25f, 2f), 5);
        Assert.Equal(0f, CMath.ParabolaEquation(1f, 2f), 5);
        // Equal bounds give 0 instead of a division by zero.
        Assert.Equal(0f, CMath.InverseLerp(3f, 3f, 9f));
        Assert.Equal(0.25f, CMath.InverseLerp(0f, 4f, 1f));
        Assert.Equal(10f, CMath.Lerp(0f, 10f, 2f));
        Assert.Equal(20f, CMath.LerpUnclamped(0f, 10f, 2f));
        Assert.Equal(0.5f, CMath.SmoothStep(5f, 0f, 10f), 5);
        Assert.Equal(1f, CMath.SmoothStep(50f, 0f, 10f), 5);
        Assert.Equal(3f, CMath.MoveTowards(1f, 10f, 2f));
        // The step is cut short at the target, so 9 + 2 does not overshoot 10.
        Assert.Equal(10f, CMath.MoveTowards(9f, 10f, 2f));
        Assert.Equal(-1f, CMath.MoveTowards(1f, -10f, 2f));
        Assert.Equal(1f, CMath.Repeat(7f, 3f), 5);
        // Negative input wraps into the range from 0 to the length: -1 + 3 = 2.
        Assert.Equal(2f, CMath.Repeat(-1f, 3f), 5);
        Assert.Equal(1f, CMath.PingPong(5f, 3f), 5);
        // The turn takes the short way, 20 degrees up from 350, and the result is not wrapped back
        // to 0. The next line likewise ends at -10 rather than 350.
        Assert.Equal(360f, CMath.LerpAngle(350f, 10f, 0.5f), 4);
        Assert.Equal(-10f, CMath.LerpAngle(10f, -30f, 0.5f), 4);
    }

    [Fact]
    public void Vector_helpers_measure_in_the_ground_plane_where_named()
    {
        var a = new Vector3(0f, 5f, 0f);
        var b = new Vector3(3f, -7f, 4f);
        // The heights 5 and -7 are ignored: the square root of 3 * 3 + 4 * 4 is 5.
        Assert.Equal(5f, CVector3.Distance2D(a, b), 5);
        Assert.Equal(25f, CVector3.SqrMagnitudeXZ(b), 5);
        Assert.Equal(90f, CVector3.Angle3D(CVector3.Right, CVector3.Up), 3);
        Assert.Equal(0f, CVector3.Angle3D(CVector3.Zero, CVector3.Up));
        Assert.Equal(90f, CVector3.Angle2D(CVector3.Right, CVector3.Forward), 3);
        // The angle is unsigned, so swapping the arguments still gives 90.
        Assert.Equal(90f, CVector3.Angle2D(CVector3.Forward, CVector3.Right), 3);
        Assert.True(CMathQuarn.Approx(new Vector2(1f, 2f), new Vector2(1.000005f, 2f)));
        // This rounding follows the scalar rule, with -1.257 going to -1.25, and not the even rule
        // of CVector3.Round.
        Assert.Equal(new Vector2(1.26f, -1.25f), CMathQuarn.Round(new Vector2(1.256f, -1.257f), 2));
    }

    [Fact]
    public void Nearest_point_projects_onto_the_line_and_handles_a_degenerate_one()
    {
        var start = new Vector3(0f, 0f, 0f);
        var end = new Vector3(10f, 0f, 0f);
        Assert.Equal(new Vector3(4f, 0f, 0f), CMathQuarn.NearestPoint(start, end, new Vector3(4f, 3f, 0f)));
        Assert.Equal(3f, CMathQuarn.DistanceFromPointToVector(start, end, new Vector3(4f, 3f, 0f)), 5);
        // Start and end coincide, so there is no direction to project on and the start is
        // returned.
        Assert.Equal(start, CMathQuarn.NearestPoint(start, start, new Vector3(1f, 1f, 1f)));
    }

    [Fact]
    public void Random_rotations_stay_within_their_radius_and_noise_is_repeatable()
    {
        // The rotation is random, so a hundred draws make a value outside the radius likely to
        // show.
        for (var i = 0; i < 100; i++)
        {
            var euler = CMathQuarn.GetRandomRotationInEuler(30f);
            Assert.InRange(euler.X, -30f, 30f);
            Assert.InRange(euler.Y, -30f, 30f);
            Assert.InRange(euler.Z, -30f, 30f);
        }

        Assert.Equal(CMathQuarn.PerlinNoise(1.3f, 7.7f), CMathQuarn.PerlinNoise(1.3f, 7.7f));
        Assert.InRange(CMathQuarn.PerlinNoise(1.3f, 7.7f), 0f, 1f);
    }
}
