/*
 * Checks how WhenAll and WhenAny combine frame waits, completion sources and plain tasks into one
 * wait. Each test builds its own FlowHarness, then steps the pump by hand and asserts what has
 * ended after a known number of frames. Async lambdas run through harness.Start, which installs
 * the loop's context, while other waits become tasks through AsTask so that their outcome can be
 * read once the frames have run.
 */
using Selk.Platform.Async;
using Selk.Platform.Timing;

namespace Platform.Tests.Async;

public sealed class FrameCombinatorTests
{
    [Fact]
    public void When_all_ends_after_the_last_input_with_values_in_order()
    {
        var harness = new FlowHarness();
        var tasks = harness.Loop.Tasks;
        var slow = new FrameTaskCompletionSource<string>(tasks);
        var fast = new FrameTaskCompletionSource<string>(tasks);
        string[]? values = null;
        var flow = harness.Start(async () => values = await tasks.WhenAll(slow.Task, fast.Task));

        // The second argument ends first, so the final order slow, fast shows that values follow
        // the arguments and not the order of completion.
        fast.TrySetResult("fast");
        harness.Pump.Step(2);
        Assert.False(flow.IsCompleted);
        slow.TrySetResult("slow");
        harness.Pump.Step();
        Assert.False(flow.IsCompleted, "the combined wait sees an input at its first check after the input ended");
        harness.Pump.Step();

        Assert.True(flow.IsCompletedSuccessfully);
        Assert.Equal(["slow", "fast"], values!);
    }

    [Fact]
    public void When_all_mixes_tasks_and_frame_waits_and_passes_on_the_first_failure_in_order()
    {
        var harness = new FlowHarness();
        var tasks = harness.Loop.Tasks;
        var empty = tasks.WhenAll(Array.Empty<ValueTask>());
        // Both tasks have already failed, so the order of the arguments alone decides that the
        // InvalidOperationException is reported.
        var mixed = tasks.WhenAll(Task.CompletedTask, Task.FromException(new InvalidOperationException("first")), Task.FromException(new ArgumentException("second"))).AsTask();
        var canceled = tasks.WhenAll(tasks.DelayFrame(1), ValueTask.FromCanceled(new CancellationToken(true))).AsTask();

        harness.Pump.Step(2);

        Assert.True(empty.IsCompletedSuccessfully);
        Assert.IsType<InvalidOperationException>(mixed.Exception!.InnerException);
        Assert.True(canceled.IsCanceled);
    }

    [Fact]
    public void When_any_gives_the_lowest_index_of_the_inputs_ended_by_the_same_check()
    {
        var harness = new FlowHarness();
        var tasks = harness.Loop.Tasks;
        var never = new TaskCompletionSource();
        var index = -1;
        // The two three-frame delays end together in frame 3 at indexes 1 and 2, and the lower
        // index, 1, must win.
        var flow = harness.Start(async () => index = await tasks.WhenAny(tasks.DelayFrame(50), tasks.DelayFrame(3), tasks.DelayFrame(3)));
        var typed = tasks.WhenAny(new FrameTaskCompletionSource<int>(tasks).Task, tasks.WaitUntil(() => true).AsTyped(7)).AsTask();
        var ofTasks = tasks.WhenAny(never.Task, Task.Delay(0)).AsTask();

        harness.Pump.Step(2);
        Assert.False(flow.IsCompleted);
        harness.Pump.Step();

        Assert.Equal(1, index);
        Assert.Equal((1, 7), FlowHarness.ValueOf(typed));
        harness.Pump.StepUntil(() => ofTasks.IsCompleted);
        Assert.Equal(1, FlowHarness.ValueOf(ofTasks));
        // With no inputs there is no index to give, so the call itself throws and no wait is
        // returned.
        Assert.Throws<ArgumentException>(() => tasks.WhenAny(Array.Empty<Task>()));
    }

    [Fact]
    public void When_any_passes_on_a_failed_winner()
    {
        var harness = new FlowHarness();
        var tasks = harness.Loop.Tasks;
        var loser = tasks.DelayFrame(10);
        // The predicate throws when first tested, long before the ten-frame loser could end.
        var winner = tasks.WaitUntil(() => throw new TimeoutException("winner failed"));

        var any = tasks.WhenAny(loser, winner).AsTask();
        harness.Pump.Step(2);

        Assert.IsType<TimeoutException>(any.Exception!.InnerException);
    }
}

internal static class TypedWait
{
    /// <summary>
    /// Awaiting uses up the given wait, so callers must not await it again; its failure or
    /// cancellation passes through in place of the value.
    /// </summary>
    public static async ValueTask<T> AsTyped<T>(this ValueTask wait, T value)
    {
        await wait;
        return value;
    }
}
