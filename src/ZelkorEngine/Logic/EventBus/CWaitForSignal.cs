namespace ZelkorEngine;

/// <summary>
/// Lets an asynchronous flow pause until a signal arrives. Call from the main thread: the flow resumes on the
/// caller's synchronization context, and the wait's subscription is removed there before the task ends,
/// whether it ends by the signal or by cancellation. A predicate that throws fails the sender's send, not the wait.
/// </summary>
public static class CWaitForSignal
{
    /// <summary>Waits for a signal sent as <typeparamref name="T"/> and yields it.</summary>
    public static Task<T> WaitForSignalAsync<T>(IEventBus eventBus, CancellationToken cancellationToken)
        where T : class, IEventBusSignal
    {
        ArgumentNullException.ThrowIfNull(eventBus);
        return cancellationToken.IsCancellationRequested
            ? Task.FromCanceled<T>(cancellationToken)
            : WaitAsync(new CSignalWaiter<T>(null), eventBus, cancellationToken);
    }

    /// <summary>Waits until a signal sent as <typeparamref name="T"/> that the predicate accepts has arrived.</summary>
    public static Task WaitForSignalAsync<T>(Func<T, bool> predicate, IEventBus eventBus, CancellationToken cancellationToken)
        where T : class, IEventBusSignal
    {
        ArgumentNullException.ThrowIfNull(predicate);
        ArgumentNullException.ThrowIfNull(eventBus);
        return cancellationToken.IsCancellationRequested
            ? Task.FromCanceled(cancellationToken)
            : WaitAsync(new CSignalWaiter<T>(predicate), eventBus, cancellationToken);
    }

    private static async Task<T> WaitAsync<T>(CSignalWaiter<T> waiter, IEventBus eventBus, CancellationToken cancellationToken)
        where T : class, IEventBusSignal
    {
        var token = eventBus.Subscribe<T>(waiter.OnSignal);
        try
        {
            using (cancellationToken.Register(CSignalWaiter<T>.Cancel, waiter))
            {
                await waiter.Completion;
            }

            return waiter.Latest!;
        }
        finally
        {
            eventBus.Unsubscribe(token);
        }
    }
}
