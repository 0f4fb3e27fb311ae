namespace Selk.Platform.Async;

/// <summary>
/// The wait behind a completion source: setting its outcome, from any thread, queues it for the next check at its
/// timing, so the awaiting code resumes there on the main thread and never inside the setter.
/// </summary>
internal sealed class CompletionWait<T>(FrameTasks tasks, FrameTiming timing) : FrameWaitSource<T>(tasks, CancellationToken.None)
{
    private int _claimed;
    private T _value = default!;
    private Exception? _exception;
    private CancellationToken _canceledBy;
    private bool _isCanceled;

    public bool TrySetResult(T value)
    {
        if (!Claim())
        {
            return false;
        }

        _value = value;
        return Queue();
    }

    public bool TrySetException(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        if (!Claim())
        {
            return false;
        }

        _exception = exception;
        return Queue();
    }

    public bool TrySetCanceled(CancellationToken cancellationToken)
    {
        if (!Claim())
        {
            return false;
        }

        _isCanceled = true;
        _canceledBy = cancellationToken;
        return Queue();
    }

    protected override bool Poll()
    {
        if (_exception is not null)
        {
            Fail(_exception);
        }
        else if (_isCanceled)
        {
            Cancel(_canceledBy);
        }
        else
        {
            Result = _value;
        }

        return true;
    }

    private bool Claim() => Interlocked.Exchange(ref _claimed, 1) == 0;

    private bool Queue()
    {
        Tasks.Add(this, timing);
        return true;
    }
}
