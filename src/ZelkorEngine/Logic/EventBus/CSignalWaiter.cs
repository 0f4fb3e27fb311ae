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

        bool accepted;
        try
        {
            accepted = _predicate(signal);
        }
        catch (Exception failure)
        {
            // The wait ends with the predicate's failure, so its subscription goes away; the sender still sees it.
            _completion.TrySetException(failure);
            throw;
        }

        if (accepted)
        {
            Latest = signal;
            _completion.TrySetResult();
        }
    }

    public static void Cancel(object? state, CancellationToken token) => ((CSignalWaiter<T>)state!)._completion.TrySetCanceled(token);
}
