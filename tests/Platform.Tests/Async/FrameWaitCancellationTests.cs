/*
 * Runs the same cancellation checks over many kinds of frame wait by naming each kind with a
 * string. Kinds feeds the names to the theories, Wait turns a name into a real wait on the harness
 * loop, and InnerWaitsOf gives the number of waits expected to remain afterwards. One theory
 * passes a token that is cancelled beforehand, the other cancels it while a flow is waiting. A new
 * kind needs an entry in Kinds and an arm in Wait, and in InnerWaitsOf if its inputs stay pending.
 */
using Selk.Platform.Async;
using Selk.Platform.Timing;

namespace Platform.Tests.Async;

public sealed class FrameWaitCancellationTests
{
    public static TheoryData<string> Kinds =>
    [
        "Yield", "NextFrame", "DelayFrame", "DelayScaled", "DelayUnscaled", "WaitUntil", "WaitWhile", "EndOfFrame",
        "AfterLateUpdate", "WhenAll", "WhenAny", "WhenAllOfValues",
    ];

    /// <summary>
    /// The long delays and fixed predicates cannot end by themselves within a test. Yield would end
    /// in the single frame that is stepped, so there cancellation has to win over normal
    /// completion. Waits that carry a value go through AsTask to fit the common ValueTask type.
    /// </summary>
    private static ValueTask Wait(FrameTasks tasks, string kind, CancellationToken token) => kind switch
    {
        "Yield" => tasks.Yield(cancellationToken: token),
        "NextFrame" => tasks.NextFrame(cancellationToken: token),
        "DelayFrame" => tasks.DelayFrame(100, cancellationToken: token),
        "DelayScaled" => tasks.DelaySeconds(100, cancellationToken: token),
        "DelayUnscaled" => tasks.Delay(100_000, ignoreTimeScale: true, cancellationToken: token),
        "WaitUntil" => tasks.WaitUntil(() => false, cancellationToken: token),
        "WaitWhile" => tasks.WaitWhile(() => true, cancellationToken: token),
        "EndOfFrame" => tasks.WaitForEndOfFrame(token),
        "AfterLateUpdate" => tasks.Yield(FrameTiming.AfterLateUpdate, token),
        "WhenAll" => tasks.WhenAll([tasks.DelayFrame(100), new ValueTask(new TaskCompletionSource().Task)], token),
        "WhenAny" => new ValueTask(tasks.WhenAny([tasks.DelayFrame(100)], token).AsTask()),
        "WhenAllOfValues" => new ValueTask(tasks.WhenAll([new FrameTaskCompletionSource<int>(tasks).Task], token).AsTask()),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_already_cancelled_token_ends_the_wait_at_once(string kind)
    {
        var harness = new FlowHarness();
        var token = new CancellationToken(canceled: true);

        var wait = Wait(harness.Loop.Tasks, kind, token);

        Assert.True(wait.IsCanceled);
        // GetResult consumes the wait, so IsCanceled has to be read before it.
        var thrown = Assert.ThrowsAny<OperationCanceledException>(() => wait.GetAwaiter().GetResult());
        Assert.Equal(token, thrown.CancellationToken);
        // The input of WhenAny is created before the combinator sees the token, so its delay still
        // counts as 1. The completion source in WhenAllOfValues adds nothing to the count, hence
        // 0.
        Assert.Equal(InnerWaitsOf(kind), harness.Loop.Tasks.PendingCount);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_token_cancelled_while_waiting_ends_the_wait_at_its_next_check_and_leaves_nothing_behind(string kind)
    {
        var harness = new FlowHarness();
        using var source = new CancellationTokenSource();
        var ran = false;
        var flow = harness.Start(async () =>
        {
            await Wait(harness.Loop.Tasks, kind, source.Token);
            ran = true;
        });
        source.Cancel();
        Assert.False(flow.IsCompleted, "cancellation is noticed at the next check, not inside Cancel");
        harness.Pump.Step();

        Assert.True(flow.IsCanceled);
        Assert.False(ran);
        Assert.Equal(InnerWaitsOf(kind), harness.Loop.Tasks.PendingCount);
    }

    [Fact]
    public void Wait_until_cancelled_ends_normally_at_the_next_check_and_at_once_for_a_cancelled_token()
    {
        var harness = new FlowHarness();
        using var source = new CancellationTokenSource();
        var wait = harness.Record(() => harness.Loop.Tasks.WaitUntilCanceled(source.Token, FrameTiming.AfterLateUpdate));
        harness.Pump.Step(2);
        Assert.False(wait.IsCompleted);

        // Two frames have passed, so the wait ends in frame 3, at the AfterLateUpdate timing it
        // was given.
        source.Cancel();
        harness.Pump.Step();

        Assert.True(wait.IsCompletedSuccessfully);
        Assert.Equal((3, (FramePhase?)FramePhase.AfterLateUpdate, harness.MainThreadId), harness.Resumed);
        // A token that is already cancelled needs no frame and leaves no pending wait.
        Assert.True(harness.Loop.Tasks.WaitUntilCanceled(source.Token).IsCompletedSuccessfully);
        Assert.Equal(0, harness.Loop.Tasks.PendingCount);
    }

    // The combinators' own inputs stay pending after the combined wait is cancelled.
    private static int InnerWaitsOf(string kind) => kind is "WhenAll" or "WhenAny" ? 1 : 0;
}
