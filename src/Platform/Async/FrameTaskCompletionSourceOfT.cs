namespace Selk.Platform.Async;

/// <summary>
/// A wait ended by hand, from any thread. The awaiting code resumes at the next check of the source's timing on
/// the main thread, never inside the call that set the outcome. Its task can be awaited once.
/// </summary>
public sealed class FrameTaskCompletionSource<T>
{
    private readonly CompletionWait<T> _wait;

    /// <summary>Creates a source on the current thread's loop, resuming at Update.</summary>
    public FrameTaskCompletionSource()
        : this(FrameTask.Tasks)
    {
    }

    /// <summary>Creates a source on <paramref name="tasks"/>, resuming at <paramref name="timing"/>.</summary>
    public FrameTaskCompletionSource(FrameTasks tasks, FrameTiming timing = FrameTiming.Update)
    {
        ArgumentNullException.ThrowIfNull(tasks);
        _wait = new CompletionWait<T>(tasks, timing);
    }

    /// <summary>The wait that ends with the outcome set first.</summary>
    public ValueTask<T> Task => new(_wait, 0);

    internal CompletionWait<T> Wait => _wait;

    /// <summary>Ends the task with <paramref name="result"/>; false when an outcome was set already.</summary>
    public bool TrySetResult(T result) => _wait.TrySetResult(result);

    /// <summary>Ends the task with <paramref name="exception"/>; false when an outcome was set already.</summary>
    public bool TrySetException(Exception exception) => _wait.TrySetException(exception);

    /// <summary>Ends the task as cancelled; false when an outcome was set already.</summary>
    public bool TrySetCanceled(CancellationToken cancellationToken = default) => _wait.TrySetCanceled(cancellationToken);
}
