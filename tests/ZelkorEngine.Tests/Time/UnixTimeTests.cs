/*
 * Checks the day, midnight, weekday and timestamp arithmetic of CUnixTime. The clock, offset and
 * change event of CUnixTime are static, so the constructor installs a fixed clock with a zero
 * offset before a test, and Dispose puts the system clock back. Zones are passed as milliseconds
 * to add to UTC.
 */
namespace ZelkorEngine.Tests.Time;

/// <summary>
/// Test classes that share a collection do not run in parallel, which matters because the tests
/// change static state.
/// </summary>
[Collection(nameof(UnixTimeTests))]
public class UnixTimeTests : IDisposable
{
    private const long Hour = 3_600_000;
    private const long Day = 86_400_000;

    private readonly FixedTimeProvider _clock = new(new DateTimeOffset(2024, 5, 15, 13, 30, 0, 250, TimeSpan.Zero));

    public UnixTimeTests()
    {
        CUnixTime.Clock = _clock;
        CUnixTime.SetTimeOffsetInSecs(0);
    }

    public void Dispose()
    {
        CUnixTime.SetTimeOffsetInSecs(0);
        CUnixTime.Clock = TimeProvider.System;
    }

    /// <summary>
    /// Zone is added before dividing, and the division floors: 23:00 UTC plus one hour is day 1,
    /// while one millisecond before -Day is day -2, not -1.
    /// </summary>
    [Theory]
    [InlineData(86_399_999, 0, 0)]
    [InlineData(86_400_000, 0, 1)]
    [InlineData(82_800_000, Hour, 1)]
    [InlineData(0, -Hour, -1)]
    [InlineData(-Day, 0, -1)]
    [InlineData(-Day - 1, 0, -2)]
    [InlineData(1_715_779_800_000, 0, 19_858)]
    public void Day_numbers_count_whole_days_in_the_zone(long timestamp, long zone, long expected)
    {
        Assert.Equal(expected, CUnixTime.GetDay(timestamp, zone));
    }

    /// <summary>
    /// 22:30 UTC in a +2 h zone is 00:30 on local day 1, so the next local midnight is 2 * Day, or
    /// 2 * Day - 2 h in UTC. A time exactly at midnight gives the following one.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, Day)]
    [InlineData((22 * Hour) + (30 * 60_000), 2 * Hour, (2 * Day) - (2 * Hour))]
    [InlineData(Day - 1, 0, Day)]
    [InlineData(Day, 0, 2 * Day)]
    [InlineData(Hour, -2 * Hour, 2 * Hour)]
    public void The_next_midnight_is_the_zone_midnight_as_a_UTC_timestamp(long time, long zone, long expected)
    {
        Assert.Equal(expected, CUnixTime.GetNextMidnightInMs(time, zone));
    }

    // 2024-05-15 is a Wednesday.
    [Theory]
    [InlineData(DayOfWeek.Wednesday, 22)]
    [InlineData(DayOfWeek.Thursday, 16)]
    [InlineData(DayOfWeek.Tuesday, 21)]
    [InlineData(DayOfWeek.Sunday, 19)]
    public void The_next_weekday_is_one_to_seven_days_after_the_dates_midnight(DayOfWeek asked, int expectedDayOfMonth)
    {
        var next = CUnixTime.GetNextDay(new DateTime(2024, 5, 15, 15, 45, 0, DateTimeKind.Utc), asked);

        Assert.Equal(new DateTime(2024, 5, expectedDayOfMonth), next);
        Assert.Equal(asked, next.DayOfWeek);
    }

    /// <summary>
    /// Asking for the weekday it already is gives 7 days, not 0. With a +2 h zone the result is 7 *
    /// Day - 2 h.
    /// </summary>
    [Theory]
    [InlineData(0, DayOfWeek.Thursday, 0)]
    [InlineData(0, DayOfWeek.Friday, 1)]
    [InlineData(0, DayOfWeek.Thursday, 2 * Hour)]
    public void The_next_weekday_in_ms_comes_from_the_UTC_day_and_is_shifted_by_the_zone(long time, DayOfWeek asked, long zone)
    {
        // The epoch fell on a Thursday.
        var expectedDays = asked == DayOfWeek.Thursday ? 7 : 1;

        Assert.Equal((expectedDays * Day) - zone, CUnixTime.GetNextDayInMs(time, zone, asked));
    }

    [Fact]
    public void The_clock_reads_the_time_source_and_the_offset_moves_it_with_a_notice_each_time()
    {
        // The clock stands at 250 ms past the second, so the division by 1000 below also shows
        // that the seconds form drops the fraction.
        var expectedMs = _clock.Now.ToUnixTimeMilliseconds();
        var notices = 0;
        void Count() => notices++;
        // Subscribing after the constructor has set the offset keeps that call out of the count.
        // The finally block must unsubscribe, as the static event outlives the test.
        CUnixTime.OnTimeChanged += Count;
        try
        {
            Assert.Equal(expectedMs / 1000, CUnixTime.TimestampInSecs());
            Assert.Equal(expectedMs, CUnixTime.TimestampInMs());

            CUnixTime.SetTimeOffsetInSecs(10);
            Assert.Equal((expectedMs / 1000) + 10, CUnixTime.TimestampInSecs());
            Assert.Equal(expectedMs + 10_000, CUnixTime.TimestampInMs());
            Assert.Equal(_clock.Now.UtcDateTime.AddSeconds(10), CUnixTime.GetDateTime());
            Assert.Equal(1, notices);

            CUnixTime.AddTimeOffsetInSecs(-10);
            Assert.Equal(expectedMs, CUnixTime.TimestampInMs());
            Assert.Equal(2, notices);
        }
        finally
        {
            CUnixTime.OnTimeChanged -= Count;
        }
    }

    [Fact]
    public void Date_conversions_use_the_clock_reading_and_only_the_seconds_form_adds_the_offset()
    {
        CUnixTime.SetTimeOffsetInSecs(5);
        // The Local kind is ignored: the result is the same in whatever time zone the machine
        // runs.
        var local = new DateTime(1970, 1, 2, 0, 0, 1, 500, DateTimeKind.Local);

        Assert.Equal(Day + 1500, CUnixTime.GetTimestampIsMsFromTime(local));
        Assert.Equal(86_401 + 5, CUnixTime.GetTimestampIsSecsFromTime(local));
        Assert.Equal(new DateTime(1970, 1, 2, 1, 0, 0, DateTimeKind.Utc), CUnixTime.GetDate(Day, Hour));
    }
}
