/*
 * Exercises both overloads of CWaitForSignal.WaitForSignalAsync, with and without a predicate,
 * against root and child event buses. A typical test starts a wait, sends signals or cancels a
 * token, and then steps the pump of a MainThread so that the queued completion can run. Completion
 * is therefore asserted after a step, while CountSubscriptions shows whether the wait still has a
 * handler on the bus. The test with an already cancelled token needs no main thread, because its
 * waits must be over when the calls return.
 */
namespace ZelkorEngine.Tests.EventBus;

public class WaitForSignalTests
{
    [Fact]
    public void A_wait_on_a_child_ends_with_a_signal_sent_on_the_root_and_resumes_on_the_main_thread()
    {
        using var main = new MainThread();
        var tree = new BusTree();
        SynchronizationContext? resumedOn = null;
        PingSignal? received = null;

        async Task Flow()
        {
            received = await CWaitForSignal.WaitForSignalAsync<PingSignal>(tree.First, CancellationToken.None);
            resumedOn = SynchronizationContext.Current;
        }

        // Flow runs synchronously up to its await, so the subscription already exists when this
        // call returns, and the count below can be checked without a step.
        var flow = Flow();
        Assert.Equal(1, tree.First.CountSubscriptions<PingSignal>());

        var sent = new PingSignal { Value = 7 };
        tree.Root.Send(sent);
        // Send does not resume the flow inline. The wait finishes only when the loop runs its next
        // frame, which is also why the flow continues on the loop's context.
        Assert.False(flow.IsCompleted);

        main.Pump.Step();

        Assert.True(flow.IsCompletedSuccessfully);
        Assert.Same(sent, received);
        Assert.Same(main.Pump.Loop.Context, resumedOn);
        Assert.Equal(0, tree.First.CountSubscriptions<PingSignal>());
    }

    [Fact]
    public async Task Of_two_signals_sent_before_the_flow_resumes_the_second_is_yielded()
    {
        using var main = new MainThread();
        var bus = new CRootEventBus();
        var wait = CWaitForSignal.WaitForSignalAsync<PingSignal>(bus, CancellationToken.None);

        // Both signals go out before the only step, so the wait is still open when the second
        // arrives. The later signal replaces the earlier one, and the result is 2, not 1.
        bus.Send(new PingSignal { Value = 1 });
        bus.Send(new PingSignal { Value = 2 });
        main.Pump.Step();

        Assert.True(wait.IsCompletedSuccessfully);
        Assert.Equal(2, (await wait).Value);
    }

    [Fact]
    public void A_signal_of_a_subclass_does_not_end_the_wait()
    {
        using var main = new MainThread();
        var bus = new CRootEventBus();
        var wait = CWaitForSignal.WaitForSignalAsync<PingSignal>(bus, CancellationToken.None);

        // A wait for PingSignal goes by the exact type, so the derived signal must not reach it.
        // Three steps leave time for a wrong completion to show up.
        bus.Send(new DerivedPingSignal());
        main.Pump.Step(3);

        Assert.False(wait.IsCompleted);
    }

    [Fact]
    public void Cancelling_ends_the_wait_as_cancelled_and_removes_the_subscription()
    {
        using var main = new MainThread();
        var bus = new CRootEventBus();
        using var source = new CancellationTokenSource();
        var plain = CWaitForSignal.WaitForSignalAsync<PingSignal>(bus, source.Token);
        var matching = CWaitForSignal.WaitForSignalAsync<PingSignal>(_ => true, bus, source.Token);
        Assert.Equal(2, bus.CountSubscriptions<PingSignal>());

        // Both overloads share this token, so one Cancel has to end both tasks and remove both
        // subscriptions.
        source.Cancel();
        main.Pump.Step();

        Assert.True(plain.IsCanceled);
        Assert.True(matching.IsCanceled);
        Assert.Equal(0, bus.CountSubscriptions<PingSignal>());
        // No assertion follows: the test only needs a send after cancellation to run without
        // throwing.
        bus.Send(new PingSignal());
    }

    [Fact]
    public void A_token_cancelled_before_the_call_ends_the_wait_at_once_without_subscribing()
    {
        var bus = new CRootEventBus();

        // There is no MainThread and no step here, so the cancelled state must already be set when
        // each call returns.
        var plain = CWaitForSignal.WaitForSignalAsync<PingSignal>(bus, new CancellationToken(true));
        var matching = CWaitForSignal.WaitForSignalAsync<PingSignal>(_ => true, bus, new CancellationToken(true));

        Assert.True(plain.IsCanceled);
        Assert.True(matching.IsCanceled);
        Assert.Equal(0, bus.CountSubscriptions<PingSignal>());
    }

    [Fact]
    public void A_matching_wait_ignores_rejected_signals_and_ends_on_an_accepted_one()
    {
        using var main = new MainThread();
        var bus = new CRootEventBus();
        var wait = CWaitForSignal.WaitForSignalAsync<PingSignal>(signal => signal.Value == 3, bus, CancellationToken.None);

        bus.Send(new PingSignal { Value = 1 });
        main.Pump.Step();
        Assert.False(wait.IsCompleted);

        bus.Send(new PingSignal { Value = 3 });
        // The predicate rejects 4, which arrives after the match but before the step. It must not
        // undo the match made by 3.
        bus.Send(new PingSignal { Value = 4 });
        main.Pump.Step();

        Assert.True(wait.IsCompletedSuccessfully);
        Assert.Equal(0, bus.CountSubscriptions<PingSignal>());
    }

    [Fact]
    public void A_predicate_that_throws_fails_the_send_but_the_wait_goes_on_to_a_later_matching_signal()
    {
        using var main = new MainThread();
        var bus = new CRootEventBus();
        var calls = 0;
        var wait = CWaitForSignal.WaitForSignalAsync<PingSignal>(
            signal =>
            {
                calls++;
                // A signal sent without a Value takes the throwing branch, 2 is accepted and any
                // other value is rejected.
                return signal.Value == 0 ? throw new InvalidOperationException("bad predicate") : signal.Value == 2;
            },
            bus,
            CancellationToken.None);

        // The predicate runs inside Send, so its exception reaches the sender and not the waiting
        // task. The subscription must survive this, or the later signal with Value 2 could not end
        // the wait.
        var failure = Assert.Throws<InvalidOperationException>(() => bus.Send(new PingSignal()));
        Assert.Equal("bad predicate", failure.Message);
        main.Pump.Step();
        Assert.False(wait.IsCompleted);
        Assert.Equal(1, bus.CountSubscriptions<PingSignal>());

        bus.Send(new PingSignal { Value = 2 });
        main.Pump.Step();

        Assert.True(wait.IsCompletedSuccessfully);
        // One call comes from the signal that threw and one from the signal that matched.
        Assert.Equal(2, calls);
        Assert.Equal(0, bus.CountSubscriptions<PingSignal>());
    }

    [Fact]
    public void A_cleared_child_leaves_only_cancellation_to_end_the_wait()
    {
        using var main = new MainThread();
        var tree = new BusTree();
        using var source = new CancellationTokenSource();
        var wait = CWaitForSignal.WaitForSignalAsync<PingSignal>(tree.First, source.Token);

        // Clear drops the wait's subscription without ending its task, so the signal sent on the
        // root no longer reaches it and only the token can finish it.
        tree.First.Clear();
        tree.Root.Send(new PingSignal());
        main.Pump.Step();
        Assert.False(wait.IsCompleted);

        source.Cancel();
        main.Pump.Step();
        Assert.True(wait.IsCanceled);
    }
}
