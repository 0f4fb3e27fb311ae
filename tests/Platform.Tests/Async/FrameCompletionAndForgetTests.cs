/*
 * Checks the ways a frame wait can be ended from outside or left unobserved: completion sources,
 * Forget and SuppressCancellationThrow. Outcomes are set by the test, by a callback registered for
 * a chosen frame phase, or by background work, and they reach awaiters or handlers when the pump
 * runs a frame. The tests therefore set an outcome, step, and then assert. Where game code would
 * have the loop's context installed, the calls are wrapped in harness.Start.
 */
using Selk.Platform.Async;
using Selk.Platform.Logging;
using Selk.Platform.Timing;

namespace Platform.Tests.Async;

public sealed class FrameCompletionAndForgetTests
{
    [Fact]
    public void A_completion_source_resumes_at_the_next_check_never_inside_the_setter_and_keeps_its_first_outcome()
    {
        var harness = new FlowHarness();
        var source = new FrameTaskCompletionSource<int>(harness.Loop.Tasks);
        // Zero stands for "not resumed yet", which works because the value set later is 5.
        var result = 0;
        (int Frame, FramePhase? Phase, int Thread) resumed = default;
        var flow = harness.Start(async () =>
        {
            result = await source.Task;
            resumed = (harness.Loop.Time.FrameCount, harness.Loop.CurrentPhase, Environment.CurrentManagedThreadId);
        });
        // Starts as true so that the test fails if the callback in frame 2 does not run.
        var resumedInsideSetter = true;
        // The flow must resume in the same Update phase of frame 2, but after this callback has
        // returned. Reading result right after the setter proves that the continuation did not run
        // inside it.
        harness.At(2, FramePhase.Update, () =>
        {
            Assert.True(source.TrySetResult(5));
            resumedInsideSetter = result != 0;
            Assert.False(source.TrySetResult(6));
            Assert.False(source.TrySetCanceled());
        });

        harness.Pump.Step(2);

        Assert.False(resumedInsideSetter);
        Assert.True(flow.IsCompletedSuccessfully);
        Assert.Equal(5, result);
        Assert.Equal((2, (FramePhase?)FramePhase.Update, harness.MainThreadId), resumed);
    }

    [Fact]
    public void A_completion_source_passes_on_failures_and_cancellations()
    {
        var harness = new FlowHarness();
        var failing = new FrameTaskCompletionSource(harness.Loop.Tasks, FrameTiming.EndOfFrame);
        var canceled = new FrameTaskCompletionSource(harness.Loop.Tasks);
        // The tasks are taken before the outcomes are set, so the failure and the cancellation
        // have to travel through waits that are already being observed.
        var failed = failing.Task.AsTask();
        var cancelledTask = canceled.Task.AsTask();
        using var source = new CancellationTokenSource();
        source.Cancel();

        Assert.True(failing.TrySetException(new InvalidDataException("broken")));
        Assert.True(canceled.TrySetCanceled(source.Token));
        Assert.False(canceled.TrySetResult());
        // One frame covers both sources, the one checked at the end of the frame and the one with
        // the default timing.
        harness.Pump.Step();

        Assert.IsType<InvalidDataException>(failed.Exception!.InnerException);
        Assert.True(cancelledTask.IsCanceled);
        // This source has already ended, yet a null exception is still refused with a throw and
        // not answered with false.
        Assert.Throws<ArgumentNullException>(() => failing.TrySetException(null!));
    }

    [Fact]
    public void A_frame_wait_awaited_twice_is_refused()
    {
        var harness = new FlowHarness();
        var wait = harness.Loop.Tasks.DelayFrame(3);
        // A ValueTask may be consumed once. This AsTask is that one use, so the second call throws
        // even though no frame has run and the wait is still pending.
        _ = wait.AsTask();

        Assert.Throws<InvalidOperationException>(() => { _ = wait.AsTask(); });
    }

    [Fact]
    public void Forget_logs_failures_once_through_the_loop_log_and_ignores_cancellations()
    {
        var harness = new FlowHarness();
        var logged = new List<(LogLevel Level, Exception? Exception)>();
        harness.Loop.Log.MessageLogged += (level, _, exception) => logged.Add((level, exception));
        var tasks = harness.Loop.Tasks;
        var failure = new InvalidOperationException("flow broke");

        // Forget is called from game code inside a frame, where the loop's context is installed.
        harness.Start(() =>
        {
            // The inner Start returns a task that fails after one Yield. Forget is then called
            // while the outer Start still has the loop's context installed.
            harness.Start(async () =>
            {
                await tasks.Yield();
                throw failure;
            }).Forget();
            tasks.WaitUntil(() => throw new FormatException("predicate broke")).Forget();
            harness.Start(async () =>
            {
                await tasks.Yield();
                // An OperationCanceledException leaving an async method makes its task cancelled,
                // not failed, so Forget has nothing to log.
                throw new OperationCanceledException();
            }).Forget();
            tasks.Yield(cancellationToken: new CancellationToken(true)).Forget();
            Task.FromCanceled(new CancellationToken(true)).Forget();
            Task.CompletedTask.Forget();
            return Task.CompletedTask;
        });
        harness.Pump.Step(2);

        // Of the six forgotten waits, two fail, three are cancelled and one succeeds, which leaves
        // two log entries, in the order in which the failing waits were started.
        Assert.Equal(2, logged.Count);
        Assert.All(logged, entry => Assert.Equal(LogLevel.Exception, entry.Level));
        Assert.Same(failure, logged[0].Exception);
        Assert.IsType<FormatException>(logged[1].Exception);
    }

    [Fact]
    public void A_custom_handler_receives_pool_thread_failures_on_the_main_thread()
    {
        var harness = new FlowHarness();
        var seen = new List<(string Message, int Thread)>();
        harness.Loop.Tasks.UnobservedExceptionHandler = e => seen.Add((e.Message, Environment.CurrentManagedThreadId));
        // The gate holds the failure back until Forget has been called on the unfinished work.
        var gate = new TaskCompletionSource();
        var work = Task.Run(async () =>
        {
            await gate.Task.ConfigureAwait(false);
            throw new IOException("disk gone");
        });

        harness.Start(() =>
        {
            work.Forget();
            return Task.CompletedTask;
        });
        gate.SetResult();
        // The failure is queued on the loop's context first. The handler runs when the next frame
        // drains that queue, so seen must still be empty before the step.
        Assert.True(SpinWait.SpinUntil(() => harness.Loop.Context.Pending > 0, TimeSpan.FromSeconds(30)));
        Assert.Empty(seen);
        harness.Pump.Step();

        Assert.Equal([("disk gone", harness.MainThreadId)], seen);
    }

    [Fact]
    public void Suppressing_cancellation_gives_a_flag_and_lets_other_failures_through()
    {
        var harness = new FlowHarness();
        var tasks = harness.Loop.Tasks;
        using var source = new CancellationTokenSource();
        // The flag is true when the wait was cancelled. The token is cancelled before the first
        // frame, so one step is enough despite the five-frame delay.
        var canceled = tasks.DelayFrame(5, cancellationToken: source.Token).SuppressCancellationThrow();
        var finished = tasks.Yield().SuppressCancellationThrow();
        var typed = new FrameTaskCompletionSource<string>(tasks);
        var typedFlag = typed.Task.SuppressCancellationThrow();
        var failed = Task.FromException(new InvalidOperationException("real failure")).SuppressCancellationThrow();

        source.Cancel();
        typed.TrySetResult("done");
        harness.Pump.Step();

        Assert.True(FlowHarness.ValueOf(canceled));
        Assert.False(FlowHarness.ValueOf(finished));
        Assert.Equal((false, "done"), FlowHarness.ValueOf(typedFlag));
        Assert.IsType<InvalidOperationException>(failed.Exception!.InnerException);
        Assert.False(FlowHarness.ValueOf(Task.CompletedTask.SuppressCancellationThrow()));
    }
}
