/*
 * Covers the queue that gathers hits into groups and sends them one group at a time. Tests enqueue
 * records on a ServerRoad, then trigger a send through an immediate hit, a pass of the timed loop,
 * or a pause, focus or quit event, and read the groups back from the fake transport. Holding the
 * transport keeps a group in flight so that later hits pile up behind it. Callbacks reach the log
 * only when a frame runs, except for hits refused at once in the error state, so the place of each
 * Frame call matters.
 */
using ServerData;
using ServerData.Hits;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace Selk.Game.Tests.ServerRoad;

public class HitsDispatcherTests
{
    // Each letter queues one plain request labelled by its position: p plain, s closes its group, i goes at once,
    // x suppresses the error handling (and so goes at once, alone). What is left leaves with the loop.
    [Theory]
    [InlineData("ppppp", "0,1,2,3,4")]
    [InlineData("ppspp", "0,1,2|3,4")]
    [InlineData("sppp", "0|1,2,3")]
    [InlineData("ppip", "0,1,2|3")]
    [InlineData("ppxp", "0,1|2|3")]
    [InlineData("xx", "0|1")]
    [InlineData("ssip", "0|1|2|3")]
    public void Groups_end_at_the_first_hit_that_goes_alone(string flags, string expected)
    {
        // In "ppip" the third hit takes 0 and 1 along and leaves 3 for the loop, giving "0,1,2|3".
        // In "ppxp" the suppressed hit can't share a group, so 0 and 1 go first and it follows
        // alone.
        var road = new ServerRoad();
        for (var i = 0; i < flags.Length; i++)
        {
            var flag = flags[i];
            road.Enqueue(
                new TestPlainRequest(i.ToString()),
                immediately: flag is 'i' or 'x',
                single: flag == 's',
                suppress: flag == 'x');
        }

        road.RunSendLoopAfterRhythm();

        Assert.Equal(expected, string.Join("|", road.SentGroups()));
    }

    [Theory]
    [InlineData(3.0, false)]
    [InlineData(9.9, false)]
    [InlineData(10.0, true)]
    public void The_loop_sends_only_when_ten_seconds_have_passed_since_the_last_send(double secondsLater, bool sent)
    {
        // The first pass sends without waiting because nothing has been sent before, and it starts
        // the interval. The limit is inclusive: 9.9 seconds is too early and 10.0 is enough.
        var road = new ServerRoad();
        road.Enqueue(new TestPlainRequest("first"));
        road.RunSendLoopPass();
        Assert.Equal(["first"], road.SentGroups());

        road.Enqueue(new TestPlainRequest("second"));
        road.Clock.Advance(TimeSpan.FromSeconds(secondsLater));
        road.RunSendLoopPass();

        Assert.Equal(sent, road.SentGroups().Contains("second"));
    }

    [Fact]
    public void A_hit_marked_to_go_at_once_follows_the_group_in_flight_when_that_one_succeeds()
    {
        var road = new ServerRoad();
        // While "a" is held, even an immediate "b" has to wait, because only one group is in
        // flight at a time. The release alone sends "b"; no frame or loop pass is needed.
        road.Transport.Hold = true;
        road.Enqueue(new TestPlainRequest("a"), immediately: true);
        road.Enqueue(new TestPlainRequest("b"), immediately: true);
        Assert.Equal(["a"], road.SentGroups());

        road.Transport.ReleaseOne();

        Assert.Equal(["a", "b"], road.SentGroups());
    }

    [Fact]
    public void A_hit_queued_behind_a_failing_group_gets_its_failure_on_the_main_thread_and_is_never_sent()
    {
        var road = new ServerRoad();
        var log = new List<string>();
        road.Transport.Hold = true;
        road.Enqueue(new TestPlainRequest("a"), log, immediately: true);
        road.Enqueue(new TestPlainRequest("b"), log, immediately: true);

        road.Transport.FailOne(new CTimeoutException("no answer in 15 s"));
        // The failure is already known here, but callbacks wait for the next frame. Then "a" gets
        // the real cause, Timeout, while "b", which never left, gets the general
        // DataTransferError.
        Assert.Empty(log);
        road.Frame();

        Assert.Equal(["fail a Timeout", "fail b DataTransferError"], log);
        Assert.Equal(["a"], road.SentGroups());
    }

    [Theory]
    [InlineData(60_000, false)]
    [InlineData(17 * 60 * 1000, false)]
    [InlineData((17 * 60 * 1000) + 1, true)]
    public void A_token_based_group_gets_the_refresh_request_after_more_than_seventeen_minutes(long msAfterLastSend, bool refreshed)
    {
        var road = new ServerRoad();
        // The warm-up send sets the time from which the gap is measured. The comparison is strict:
        // 17 minutes is 1,020,000 ms and brings no refresh, while 1,020,001 ms does.
        road.Enqueue(new TestTokenRequest("warm-up"), immediately: true);

        road.Clock.Advance(TimeSpan.FromMilliseconds(msAfterLastSend));
        // Changing the token after the warm-up proves that the refresh request reads it at the
        // time of the send. The refresh must come first in the group.
        road.Services.CommunicationToken = "token-2";
        road.Enqueue(new TestTokenRequest("a"), immediately: true);

        var last = road.Transport.Sent.Last();
        Assert.Equal(refreshed, last.Hits[0] is CRefreshTokenRequest);
        if (refreshed)
        {
            var refresh = (CRefreshTokenRequest)last.Hits[0];
            Assert.Equal(("auth-1", "token-2"), (refresh.UserAuthUid, refresh.CommunicationToken));
        }
    }

    [Fact]
    public void The_first_group_of_token_requests_gets_the_refresh_request_but_one_with_another_request_never_does()
    {
        var road = new ServerRoad();
        road.Enqueue(new TestTokenRequest("a"));
        // One plain request in the group is enough to keep the refresh out, even though nothing
        // has been sent before.
        road.Enqueue(new TestPlainRequest("connect"), immediately: true);

        var fresh = new ServerRoad();
        var log = new List<string>();
        fresh.Enqueue(new TestTokenRequest("a"), log, immediately: true);
        fresh.Frame();

        Assert.Equal(["a,connect"], road.SentGroups());
        Assert.Equal(["refresh,a"], fresh.SentGroups());
        // The refresh takes the first answer of the packet, so the answers must be shifted by one
        // for "a" to get its own. The refresh's answer reaches no callback of the caller.
        Assert.Equal(["ok a TestResponse"], log);
    }

    [Fact]
    public void An_error_answer_enters_the_error_state_until_the_next_connect()
    {
        var road = new ServerRoad();
        var log = new List<string>();
        road.Transport.Respond = static _ => Task.FromResult<IPacketData>(new CResponsePacket([new CErrorResponse()]));
        road.Enqueue(new TestPlainRequest("a"), log, immediately: true);
        road.Frame();
        Assert.True(road.Dispatcher.ErrorOccuredThisSession);
        Assert.Single(road.Services.ValidationLocks);

        var dispatchedBefore = road.Dispatched;
        road.Enqueue(new TestPlainRequest("b"), log, immediately: true);
        // No frame is stepped after "b" is queued: in the error state it fails inside Enqueue,
        // without being dispatched or sent.
        Assert.Equal(["fail a Internal", "fail b DataTransferError"], log);
        Assert.Equal(dispatchedBefore, road.Dispatched);
        Assert.Equal(["a"], road.SentGroups());

        // Without this reset "c" would be refused like "b". Afterwards sending works again, and
        // the validation lock taken for the error is gone once "c" is answered.
        road.Dispatcher.ResetErrorInSession();
        road.Transport.Respond = static packet => Task.FromResult(FakeTransport.Answer(packet));
        road.Enqueue(new TestPlainRequest("c"), log, immediately: true);
        road.Frame();

        Assert.False(road.Dispatcher.ErrorOccuredThisSession);
        Assert.Empty(road.Services.ValidationLocks);
        Assert.Equal("ok c TestResponse", log[^1]);
    }

    [Fact]
    public void A_group_with_a_suppressed_hit_among_others_is_refused_and_its_records_fail()
    {
        var road = new ServerRoad();
        var log = new List<string>();
        // The busy group keeps "a" and "b" in the queue long enough to fall into one group. "b"
        // has suppress set without the immediate and single flags that the builder's setter would
        // add, and that is how a mixed group can arise.
        road.Transport.Hold = true;
        road.Enqueue(new TestPlainRequest("busy"), immediately: true);
        road.Enqueue(new TestPlainRequest("a"), log);
        road.Enqueue(new TestPlainRequest("b"), log, suppress: true);

        road.Transport.ReleaseOne();
        road.Frame();

        Assert.Equal(["busy"], road.SentGroups());
        Assert.Equal(["fail a DataTransferError", "fail b DataTransferError"], log);
        // Refusing a group is a local failure: its records fail and a line is logged, but the
        // session stays usable.
        Assert.False(road.Dispatcher.ErrorOccuredThisSession);
        Assert.Contains(road.Logger.Lines, line => line.Text.Contains("Cannot send multiple hits with SuppressCommunicationErrorThrow flag"));
    }

    [Fact]
    public void Every_hit_out_and_in_is_reported_to_analytics_and_the_crash_log()
    {
        var road = new ServerRoad();
        road.Enqueue(new TestPlainRequest("a"), immediately: true);
        road.Frame();

        // Both sinks see the same two hits under different names: analytics gets the class names,
        // while the crash log lines say ConnectRequest and UseBoosterResponse.
        Assert.Equal(["OutputHit TestPlainRequest", "InputHit TestResponse"], road.Services.AnalyticsEvents);
        Assert.Contains("OutputHit ConnectRequest", road.Services.CrashLog);
        Assert.Contains("InputHit UseBoosterResponse", road.Services.CrashLog);
    }

    [Fact]
    public void The_all_processed_signal_follows_once_nothing_is_left_in_flight()
    {
        var road = new ServerRoad();
        road.Transport.Hold = true;
        road.Enqueue(new TestPlainRequest("a"), immediately: true);
        // Several frames pass with the answer held, to show that the signal depends on the group
        // finishing and not on frames going by.
        road.Frame(3);
        Assert.Equal(0, road.AllProcessed);

        road.Transport.ReleaseOne();
        road.Frame(3);

        Assert.Single(road.Processed);
        Assert.Equal(1, road.AllProcessed);
    }

    [Fact]
    public void Pause_and_focus_loss_send_at_once_and_do_nothing_with_an_empty_queue()
    {
        var road = new ServerRoad();
        road.Dispatcher.OnApplicationPause(true);
        road.Dispatcher.OnApplicationFocus(false);
        Assert.Empty(road.Transport.Sent);

        road.Enqueue(new TestPlainRequest("a"));
        // Resuming and gaining focus are the opposite edges of the same events and must leave "a"
        // in the queue.
        road.Dispatcher.OnApplicationPause(false);
        road.Dispatcher.OnApplicationFocus(true);
        Assert.Empty(road.Transport.Sent);
        road.Dispatcher.OnApplicationPause(true);
        road.Enqueue(new TestPlainRequest("b"));
        road.Dispatcher.OnApplicationFocus(false);

        Assert.Equal(["a", "b"], road.SentGroups());
    }

    [Fact]
    public void Quitting_sends_every_queued_group_and_a_held_answer_only_delays_it_up_to_the_limit()
    {
        var road = new ServerRoad();
        road.Enqueue(new TestPlainRequest("a"), single: true);
        road.Enqueue(new TestPlainRequest("b"));
        // "a" closes its own group, so two sends are needed, and quitting makes both without a
        // frame being stepped.
        road.Dispatcher.OnApplicationQuit();
        Assert.Equal(["a", "b"], road.SentGroups());

        var stuck = new ServerRoad();
        stuck.Dispatcher.QuitFlushLimit = TimeSpan.FromMilliseconds(20);
        // "a" is never answered, so "b" can't start. The quit must give up after 20 ms instead of
        // blocking the exit, and "b" stays unsent.
        stuck.Transport.Hold = true;
        stuck.Enqueue(new TestPlainRequest("a"), single: true);
        stuck.Enqueue(new TestPlainRequest("b"));
        stuck.Dispatcher.OnApplicationQuit();
        Assert.Equal(["a"], stuck.SentGroups());
    }

    [Fact]
    public void Quitting_with_sends_on_the_thread_pool_waits_for_the_group_it_started()
    {
        var road = new ServerRoad(runInPlace: false);
        // The limit is far above the 200 ms answer, so a count of 1 after the quit shows that it
        // blocked until the answer came, not until time ran out. The counter is raised on another
        // thread, hence the Interlocked and Volatile access.
        road.Dispatcher.QuitFlushLimit = TimeSpan.FromSeconds(30);
        var answered = 0;
        road.Transport.Respond = async packet =>
        {
            await Task.Delay(200).ConfigureAwait(false);
            Interlocked.Increment(ref answered);
            return FakeTransport.Answer(packet);
        };
        road.Enqueue(new TestPlainRequest("a"));

        road.Dispatcher.OnApplicationQuit();

        Assert.Equal(["a"], road.SentGroups());
        Assert.Equal(1, Volatile.Read(ref answered));
    }

    [Fact]
    public void Callbacks_of_a_send_on_the_thread_pool_run_on_the_main_thread_at_a_frame()
    {
        var road = new ServerRoad(runInPlace: false);
        road.Transport.Respond = static packet => Task.Run(() => FakeTransport.Answer(packet));
        var mainThread = Environment.CurrentManagedThreadId;
        // The list has no lock, which works only as long as the callbacks run on the thread that
        // steps the frames, the very thing asserted below.
        var threads = new List<int>();
        road.Dispatcher.Enqueue(new CHitRecord(false, _ => threads.Add(Environment.CurrentManagedThreadId), true, false, new TestPlainRequest("a"), null));
        road.Dispatcher.Enqueue(new CHitRecord(false, _ => threads.Add(Environment.CurrentManagedThreadId), true, false, new TestPlainRequest("b"), null));

        // Frames are stepped, not slept: the pool threads finish the sends while the main thread keeps pumping.
        road.Pump.StepUntil(() => threads.Count == 2, TimeSpan.FromSeconds(30));

        Assert.All(threads, thread => Assert.Equal(mainThread, thread));
    }
}
