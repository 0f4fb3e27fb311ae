/*
 * Fetches the live-event schedule from a local server whose clock the test moves by hand. It reads
 * the schedule twice at one moment and compares it with the connect answer, then moves on a day
 * and checks that the announced events have shifted forward by one.
 */
using Selk.LocalServer.Tests.Support;
using ServerData.Hits;

namespace Selk.LocalServer.Tests;

/// <summary>The live-event schedule by server time: three running, three announced.</summary>
public class LiveEventScheduleTests
{
    [Fact]
    public async Task The_schedule_announces_the_coming_events_by_server_time_and_the_same_time_gives_the_same_ones()
    {
        var time = new ManualTime(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
        await using var server = new ServerFixture(time: time);
        var player = await PlayerSession.StartAsync(server.Port);

        var first = (await player.SendAsync<CFetchLiveEventsResponse>(new CFetchLiveEventsRequest())).LiveEvents!;
        var again = (await player.SendAsync<CFetchLiveEventsResponse>(new CFetchLiveEventsRequest())).LiveEvents!;
        Assert.Equal(3, first.LiveEvents!.Length);
        // A running event has been generated and has not ended, yet its start time stays 0 because
        // this player has not started it.
        Assert.All(first.LiveEvents, e => Assert.True(e.GenerationTimeInMs <= time.NowInMs && time.NowInMs < e.EndTimeInMs && e.StartTimeInMs == 0));
        Assert.Equal(3, first.FutureEvents!.Length);
        Assert.All(first.FutureEvents, e => Assert.True(e.GenerationTimeInMs > time.NowInMs));
        Assert.Equal(first.FutureEvents.Select(e => (e.Id, e.GenerationTimeInMs)), again.FutureEvents!.Select(e => (e.Id, e.GenerationTimeInMs)));
        // The connect answer must announce the same events in the same order as the separate
        // fetch.
        Assert.Equal(first.FutureEvents.Select(e => e.Id), player.Connect.User!.LiveEvents!.FutureEvents!.Select(e => e.Id));

        time.Advance(TimeSpan.FromDays(1));
        var next = (await player.SendAsync<CFetchLiveEventsResponse>(new CFetchLiveEventsRequest())).LiveEvents!.FutureEvents!;
        // After a day the first announced event is running, so the second one moves to the head of
        // the list.
        Assert.Equal(first.FutureEvents[1].Id, next[0].Id);
        Assert.Contains(first.FutureEvents[0].Id, (await player.SendAsync<CFetchLiveEventsResponse>(new CFetchLiveEventsRequest())).LiveEvents!.LiveEvents!.Select(e => e.Id));
    }
}
