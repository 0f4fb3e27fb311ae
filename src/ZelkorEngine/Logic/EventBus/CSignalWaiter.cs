namespace ZelkorEngine;

/// <summary>The holder of one wait: the last matching signal and the completion the waiting flow awaits.</summary>
internal sealed class CSignalWaiter<T>
    where T : class, IEventBusSignal
{
    private readonly Func<T, bool>? _predicate;

    // Continuations go through the awaiting flow's own context instead of running inside the sender's Send.
    private readonly TaskCompletionSource _completion = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public CSignalWaiter(Func<T, bool>? predicate)
    {
        _predicate = predicate;
    }

    public Task Completion => _completion.Task;

    public T? Latest { get; private set; }

    public void OnSignal(T signal)
    {
        if (_predicate is null)
        {
            // Signals that arrive before the waiting flow resumes replace the kept one: the last one wins.
            Latest = signal;
            _completion.TrySetResult();
            return;
        }

        if (_completion.Task.IsCompleted)
        {
            return;
        }

        // A failing predicate fails the sender's Send; the wait itself goes on for a later matching signal.
        if (_predicate(signal))
        {
            Latest = signal;
            _completion.TrySetResult();
        }
    }

    public static void Cancel(object? state, CancellationToken token) => ((CSignalWaiter<T>)state!)._completion.TrySetCanceled(token);
}
