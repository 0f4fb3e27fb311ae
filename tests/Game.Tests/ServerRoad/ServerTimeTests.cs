/*
 * Pins how CServerTime derives the current time from the Init values and a hand-moved clock, and
 * when it reports the day refresh.
 */
using Application.Time;
using Infrastructure.TcpClient;

namespace Selk.Game.Tests.ServerRoad;

public class ServerTimeTests
{
    /// <summary>
    /// Reaching the refresh time exactly counts as refreshed, while 1,001,999 against 1,002,000
    /// does not. A refresh time of 0 stays false even 30 days on.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, 0, 2_500, 1_002_500, false)]
    [InlineData(1_000_000, 1_000_000, 0, 1_000_000, true)]
    [InlineData(1_000_000, 1_002_000, 1_999, 1_001_999, false)]
    [InlineData(1_000_000, 0, 30L * 86_400_000, 1_000_000 + (30L * 86_400_000), false)]
    public void The_clock_is_the_connect_time_plus_the_device_time_elapsed(
        long serverTime, long dayRefresh, long elapsedMs, long expected, bool dayRefreshed)
    {
        var clock = new ManualClock();
        var time = new CServerTime(clock);
        time.Init(serverTime, dayRefresh);

        clock.Advance(TimeSpan.FromMilliseconds(elapsedMs));
        // Moving the clock is not enough: the timestamp keeps its Init value until Tick runs.
        Assert.Equal(serverTime, time.GetTimestampInMs());
        time.Tick();

        Assert.Equal((expected, dayRefreshed), (time.GetTimestampInMs(), time.IsDayRefreshTime()));
    }

    [Fact]
    public void Seconds_truncate_and_the_day_change_stays_false_before_any_connect()
    {
        var clock = new ManualClock();
        IServerTime time = new CServerTime(clock);
        Assert.False(time.IsDayRefreshTime());

        time.Init(1_999, 0);

        Assert.Equal(1, time.GetTimestampInSecs());
    }
}
