/*
 * Pins down the frame and phase in which each kind of wait ends, how delays follow the clock, and
 * when predicates are tested. The harness pump advances 0.25 seconds per frame and counts frames
 * from 1. Tests start waits either before the first frame or, through harness.At, in a chosen
 * phase of frame 2. They then step a fixed number of frames and compare the recorded frame, phase
 * and thread, or the frame in which a delay was first seen completed.
 */
using Selk.Platform.Async;
using Selk.Platform.Timing;

namespace Platform.Tests.Async;

public sealed class FrameWaitTimingTests
{
    /// <summary>
    /// Returns a function and not a wait, because the result depends on the phase in which the wait
    /// is created. Record calls it later, inside the frame.
    /// </summary>
    private static Func<ValueTask> Wait(FrameTasks tasks, string kind) => kind switch
    {
        "Yield" => () => tasks.Yield(),
        "YieldAfterLate" => () => tasks.Yield(FrameTiming.AfterLateUpdate),
        "EndOfFrame" => () => tasks.WaitForEndOfFrame(),
        "NextFrame" => () => tasks.NextFrame(),
        "NextFrameEnd" => () => tasks.NextFrame(FrameTiming.EndOfFrame),
        "DelayFrame0" => () => tasks.DelayFrame(0),
        "DelayFrame3" => () => tasks.DelayFrame(3),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>
    /// A wait ends in the same frame if its timing is still ahead: Yield from Update ends in frame
    /// 2, but from LateUpdate it has missed Update and ends in frame 3. NextFrame skips the current
    /// frame even when its timing is still to come, and DelayFrame(3) gives 2 + 3 = 5.
    /// </summary>
    [Theory]
    [InlineData(FramePhase.Update, "Yield", 2, FramePhase.Update)]
    [InlineData(FramePhase.LateUpdate, "Yield", 3, FramePhase.Update)]
    [InlineData(FramePhase.Update, "YieldAfterLate", 2, FramePhase.AfterLateUpdate)]
    [InlineData(FramePhase.Render, "YieldAfterLate", 3, FramePhase.AfterLateUpdate)]
    [InlineData(FramePhase.Update, "EndOfFrame", 2, FramePhase.EndOfFrame)]
    [InlineData(FramePhase.Update, "NextFrame", 3, FramePhase.Update)]
    [InlineData(FramePhase.Input, "NextFrameEnd", 3, FramePhase.EndOfFrame)]
    [InlineData(FramePhase.Update, "DelayFrame0", 2, FramePhase.Update)]
    [InlineData(FramePhase.Update, "DelayFrame3", 5, FramePhase.Update)]
    public void Waits_resume_on_the_main_thread_at_their_timing(FramePhase startedIn, string kind, int frame, FramePhase phase)
    {
        var harness = new FlowHarness();
        Task? flow = null;
        harness.At(2, startedIn, () => flow = harness.Record(Wait(harness.Loop.Tasks, kind)));

        // Six frames go one past the latest expected end, frame 5.
        harness.Pump.Step(6);

        Assert.True(flow!.IsCompletedSuccessfully);
        Assert.Equal((frame, (FramePhase?)phase, harness.MainThreadId), harness.Resumed);
        Assert.Equal(0, harness.Loop.Tasks.PendingCount);
    }

    [Fact]
    public void A_continuation_that_waits_again_is_checked_from_the_next_turn_and_the_facade_uses_the_current_loop()
    {
        var harness = new FlowHarness();
        var frames = new List<int>();
        var flow = harness.Start(async () =>
        {
            // If a new wait were checked in the turn that created it, the three yields would all
            // end in frame 1 and not in frames 1, 2 and 3.
            for (var i = 0; i < 3; i++)
            {
                await FrameTask.Yield();
                frames.Add(harness.Loop.Time.FrameCount);
            }
        });

        harness.Pump.Step(4);

        Assert.True(flow.IsCompletedSuccessfully);
        Assert.Equal([1, 2, 3], frames);
    }

    /// <summary>
    /// One second takes 1 / 0.25 = 4 frames. At scale 2 a frame counts for 0.5 seconds, giving 2
    /// frames, and at scale 0 the scaled clock stands still. Here -1 means the delay must not end
    /// within the 12 frames.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 4)]
    [InlineData(2f, false, 2)]
    [InlineData(0f, false, -1)]
    [InlineData(1f, true, 4)]
    [InlineData(2f, true, 4)]
    [InlineData(0f, true, 4)]
    public void Delays_follow_the_scaled_clock_unless_they_ignore_the_time_scale(float scale, bool ignoreTimeScale, int expectedFrame)
    {
        var harness = new FlowHarness();
        harness.Loop.Time.TimeScale = scale;
        var tasks = harness.Loop.Tasks;
        // Zero means "not ended", which is free to use because frames count from 1.
        var ended = new int[3];
        ValueTask[] delays =
        [
            tasks.DelaySeconds(1, ignoreTimeScale),
            tasks.Delay(1000, ignoreTimeScale),
            tasks.Delay(TimeSpan.FromSeconds(1), ignoreTimeScale),
        ];

        for (var frame = 1; frame <= 12; frame++)
        {
            harness.Pump.Step();
            for (var i = 0; i < delays.Length; i++)
            {
                // The first frame seen is kept. Reading IsCompleted does not consume the wait, so
                // it can be polled repeatedly.
                if (ended[i] == 0 && delays[i].IsCompleted)
                {
                    ended[i] = frame;
                }
            }
        }

        var expected = expectedFrame < 0 ? 0 : expectedFrame;
        Assert.Equal([expected, expected, expected], ended);
    }

    [Fact]
    public void Wait_until_and_wait_while_test_once_per_frame_from_the_first_update_after_the_call()
    {
        var harness = new FlowHarness();
        var open = false;
        var untilCalls = 0;
        var whileCalls = 0;
        var until = harness.Record(() => harness.Loop.Tasks.WaitUntil(() => { untilCalls++; return open; }));
        var whileWait = harness.Loop.Tasks.WaitWhile(() => { whileCalls++; return !open; }, FrameTiming.EndOfFrame);
        Assert.Equal(0, untilCalls);

        harness.Pump.Step(2);
        Assert.Equal((2, 2), (untilCalls, whileCalls));
        // Both predicates are tested once more in frame 3 and end their waits. The counts must
        // then stay at 3 through frames 4 and 5.
        open = true;
        harness.Pump.Step(3);

        Assert.True(until.IsCompletedSuccessfully);
        Assert.True(whileWait.IsCompletedSuccessfully);
        Assert.Equal((3, 3), (untilCalls, whileCalls));
        Assert.Equal((3, (FramePhase?)FramePhase.Update, harness.MainThreadId), harness.Resumed);
    }

    [Fact]
    public void A_throwing_predicate_fails_its_wait_only()
    {
        var harness = new FlowHarness();
        // This wait fails in frame 1, and the two-frame delay beside it must still end in frame 2.
        var failing = harness.Loop.Tasks.WaitUntil(() => throw new InvalidOperationException("bad predicate")).AsTask();
        var other = harness.Loop.Tasks.DelayFrame(2).AsTask();

        harness.Pump.Step(2);

        Assert.Equal("bad predicate", Assert.IsType<InvalidOperationException>(failing.Exception!.InnerException).Message);
        Assert.True(other.IsCompletedSuccessfully);
    }

    [Theory]
    [InlineData(-1.0)]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public void Bad_delays_are_refused_at_the_call(double seconds)
    {
        var tasks = new FlowHarness().Loop.Tasks;
        // The exception comes from the call itself, not from the returned wait, so a bad argument
        // shows up where it was passed.
        Assert.Throws<ArgumentOutOfRangeException>(() => tasks.DelaySeconds(seconds));
        Assert.Throws<ArgumentOutOfRangeException>(() => tasks.DelayFrame(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => tasks.Yield((FrameTiming)7));
    }
}
