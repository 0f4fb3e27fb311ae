/*
 * Pins how CTimeValue converts seconds to other units and how the CTimeConst values relate.
 */
namespace ZelkorEngine.Tests.Time;

public class TimeValueTests
{
    /// <summary>
    /// Division drops the remainder toward zero: -90 seconds is -1 minute, where flooring would
    /// give -2, and 90,000 seconds is 25 hours but 1 day.
    /// </summary>
    [Theory]
    [InlineData(90, 90_000, 1, 0, 0)]
    [InlineData(-90, -90_000, -1, 0, 0)]
    [InlineData(90_000, 90_000_000, 1500, 25, 1)]
    public void Units_truncate_toward_zero(long seconds, long ms, long minutes, long hours, long days)
    {
        var value = new CTimeValue(seconds);

        Assert.Equal((ms, minutes, hours, days), (value.InMilliseconds, value.InMinutes, value.InHours, value.InDays));
    }

    [Fact]
    public void The_constants_build_on_each_other()
    {
        Assert.Equal([1L, 60, 3600, 86_400, 604_800], new[] { CTimeConst.Second, CTimeConst.Minute, CTimeConst.Hour, CTimeConst.Day, CTimeConst.Week }.Select(v => v.InSeconds));
        Assert.Equal(7, CTimeConst.Week.InDays);
        Assert.Equal(86_400_000, CTimeConst.Day.InMilliseconds);
    }
}
