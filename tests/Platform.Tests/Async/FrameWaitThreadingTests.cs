/*
 * Checks that flows which leave the main thread come back to it when they await a frame wait. The
 * test thread creates the harness and so acts as the main thread, while Task.Run supplies the pool
 * side. Each test first spins until the other thread has reached a known point, seen through a
 * pending count or a finished task, and then pumps frames itself. Stepping earlier could run the
 * frames before there is anything to resume.
 */
using Selk.Platform.Async;
using Selk.Platform.Timing;

namespace Platform.Tests.Async;

public sealed class FrameWaitThreadingTests
{
    /// <summary>
    /// Upper bound in real time for a hand-off between threads. The waits return as soon as their
    /// condition holds, so it costs time only when a test is failing.
    /// </summary>
    private static readonly TimeSpan HandOff = TimeSpan.FromSeconds(30);

    [Fact]
    public void A_wait_created_on_the_thread_pool_resumes_on_the_main_thread_at_its_timing()
    {
        var harness = new FlowHarness();
        var tasks = harness.Loop.Tasks;
        var poolThread = 0;
        var resumed = (Thread: 0, Phase: (FramePhase?)null);
        var flow = harness.Start(async () =>
        {
            // ConfigureAwait(false) stops the loop's context from taking the flow back, so the
            // return to the main thread has to come from the frame wait that follows.
            await Task.Run(() => poolThread = Environment.CurrentManagedThreadId).ConfigureAwait(false);
            await tasks.Yield(FrameTiming.AfterLateUpdate);
            resumed = (Environment.CurrentManagedThreadId, harness.Loop.CurrentPhase);
        });

        Assert.True(SpinWait.SpinUntil(() => tasks.PendingCount == 1, HandOff));

        // The pool thread may still be attaching its continuation when the frame ends the wait; the wait then
        // hands it to the next pump of the main thread instead of running it on the pool.
        // Frames cost no real time here, so keep stepping until the pool thread has let go, bounded in real time.
        harness.Pump.StepUntil(() => flow.IsCompleted, HandOff);

        Assert.True(flow.IsCompletedSuccessfully);
        Assert.NotEqual(harness.MainThreadId, poolThread);
        Assert.Equal(harness.MainThreadId, resumed.Thread);
        // AfterLateUpdate is seen when the continuation was attached in time, MainThreadActions
        // when it came late and was handed to a later pump.
        Assert.Contains(resumed.Phase, new FramePhase?[] { FramePhase.AfterLateUpdate, FramePhase.MainThreadActions });
    }

    [Fact]
    public void A_wait_that_ended_before_its_off_thread_awaiter_looked_still_resumes_on_the_main_thread()
    {
        var harness = new FlowHarness();
        var tasks = harness.Loop.Tasks;
        using var ended = new ManualResetEventSlim();
        var resumedOn = 0;
        var awaiter = Task.Run(async () =>
        {
            var wait = tasks.Yield();
            // Holds the pool thread between creating the wait and awaiting it, so that the frame
            // can end the wait before anyone looks at it.
            ended.Wait(HandOff);
            await wait;
            resumedOn = Environment.CurrentManagedThreadId;
        });

        Assert.True(SpinWait.SpinUntil(() => tasks.PendingCount == 1, HandOff));
        harness.Pump.Step();
        Assert.Equal(0, tasks.PendingCount);
        // Must come after the step and the zero count, or the awaiter could attach while the wait
        // is still pending.
        ended.Set();

        harness.Pump.StepUntil(() => awaiter.IsCompleted, HandOff);
        Assert.True(awaiter.IsCompletedSuccessfully);
        Assert.Equal(harness.MainThreadId, resumedOn);
    }

    [Fact]
    public void A_flow_back_from_the_pool_through_the_pump_waits_frames_on_the_main_thread()
    {
        var harness = new FlowHarness();
        var threads = new List<int>();
        var flow = harness.Start(async () =>
        {
            // Without ConfigureAwait(false) the continuation is posted to the loop's context.
            // Frame 1 runs it and starts NextFrame, which ends in frame 2, so two steps are
            // enough.
            await Task.Run(() => { });
            threads.Add(Environment.CurrentManagedThreadId);
            await FrameTask.NextFrame();
            threads.Add(Environment.CurrentManagedThreadId);
        });

        Assert.True(SpinWait.SpinUntil(() => harness.Loop.Context.Pending > 0, HandOff));
        harness.Pump.Step(2);

        Assert.True(flow.IsCompletedSuccessfully);
        Assert.Equal([harness.MainThreadId, harness.MainThreadId], threads);
    }

    [Fact]
    public void A_completion_source_set_on_the_pool_resumes_its_awaiter_on_the_main_thread()
    {
        var harness = new FlowHarness();
        var source = new FrameTaskCompletionSource<int>(harness.Loop.Tasks);
        var flow = harness.Record(async () => await source.Task);

        var setter = Task.Run(() => source.TrySetResult(3));
        // The outcome is certainly set before the step, so a single frame must resume the flow.
        Assert.True(SpinWait.SpinUntil(() => setter.IsCompleted, HandOff));
        harness.Pump.Step();

        Assert.True(flow.IsCompletedSuccessfully);
        Assert.Equal(harness.MainThreadId, harness.Resumed!.Value.Thread);
    }
}

/// <summary>
/// Off the main thread the facade picks the loop created last. A test running in parallel that
/// builds its own loop would change that choice, so this collection runs apart from the others.
/// </summary>
[CollectionDefinition(nameof(LoopCreationOrder), DisableParallelization = true)]
public sealed class LoopCreationOrder;

[Collection(nameof(LoopCreationOrder))]
public sealed class FrameTaskFacadeOffThreadTests
{
    [Fact]
    public void The_facade_on_a_thread_without_a_loop_uses_the_last_loop_and_resumes_on_its_main_thread()
    {
        var harness = new FlowHarness();
        var resumedOn = 0;
        var flow = harness.Start(async () =>
        {
            await Task.Run(() => { }).ConfigureAwait(false);
            await FrameTask.DelayFrame(2);
            resumedOn = Environment.CurrentManagedThreadId;
        });

        // The count belongs to this harness's loop, so reaching 1 also shows that the facade chose
        // it.
        Assert.True(SpinWait.SpinUntil(() => harness.Loop.Tasks.PendingCount == 1, TimeSpan.FromSeconds(30)));

        // The pool thread may attach its continuation only after the wait has ended; it then resumes at the next pump.
        harness.Pump.StepUntil(() => flow.IsCompleted, TimeSpan.FromSeconds(30));

        Assert.True(flow.IsCompletedSuccessfully);
        Assert.Equal(harness.MainThreadId, resumedOn);
    }
}
