namespace Selk.Platform.Async;

/// <summary>A <see cref="FrameTaskCompletionSource{T}"/> whose task has no value.</summary>
public sealed class FrameTaskCompletionSource
{
    private readonly FrameTaskCompletionSource<bool> _source;

    /// <summary>Creates a source on the current thread's loop, resuming at Update.</summary>
    public FrameTaskCompletionSource() => _source = new FrameTaskCompletionSource<bool>();

    /// <summary>Creates a source on <paramref name="tasks"/>, resuming at <paramref name="timing"/>.</summary>
    public FrameTaskCompletionSource(FrameTasks tasks, FrameTiming timing = FrameTiming.Update) =>
        _source = new FrameTaskCompletionSource<bool>(tasks, timing);

    /// <summary>The wait that ends with the outcome set first.</summary>
    public ValueTask Task => new(_source.Wait, 0);

    /// <summary>Ends the task successfully; false when an outcome was set already.</summary>
    public bool TrySetResult() => _source.TrySetResult(true);

    /// <summary>Ends the task with <paramref name="exception"/>; false when an outcome was set already.</summary>
    public bool TrySetException(Exception exception) => _source.TrySetException(exception);

    /// <summary>Ends the task as cancelled; false when an outcome was set already.</summary>
    public bool TrySetCanceled(CancellationToken cancellationToken = default) => _source.TrySetCanceled(cancellationToken);
}
