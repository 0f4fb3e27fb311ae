using System.Runtime.ExceptionServices;
using System.Threading.Tasks.Sources;

namespace Selk.Platform.Async;

/// <summary>
/// A pending wait behind a <see cref="ValueTask"/>. The scheduler checks it once per frame on the main thread;
/// when it ends, its continuation runs right there, at the wait's timing, whatever thread awaited it.
/// </summary>
internal abstract class FrameWaitSource : IValueTaskSource
{
    private const int Pending = (int)ValueTaskSourceStatus.Pending;

    private static readonly Action<object?> CompletedSentinel = static _ => { };
    private static readonly SendOrPostCallback RunLateContinuation = static state => ((FrameWaitSource)state!).InvokeLateContinuation();
    private static readonly ContextCallback RunInContext = static state => ((FrameWaitSource)state!).InvokeStoredContinuation();

    private Action<object?>? _continuation;
    private Action<object?>? _lateContinuation;
    private object? _continuationState;
    private ExecutionContext? _executionContext;
    private ExceptionDispatchInfo? _failure;
    private CancellationToken _canceledBy;
    private volatile int _status;
    private volatile bool _awaited;

    protected FrameWaitSource(FrameTasks tasks, CancellationToken cancellationToken)
    {
        Tasks = tasks;
        CancellationToken = cancellationToken;
    }

    /// <summary>The scheduler the wait belongs to.</summary>
    internal FrameTasks Tasks { get; }

    /// <summary>The token that ends the wait with a cancellation at its next check.</summary>
    internal CancellationToken CancellationToken { get; }

    /// <summary>True once the wait has ended in any way.</summary>
    internal bool IsCompleted => _status != Pending;

    /// <summary>Runs one check on the main thread; true when the wait has ended and can leave its list.</summary>
    internal bool Check()
    {
        if (_status != Pending)
        {
            return true;
        }

        if (CancellationToken.IsCancellationRequested)
        {
            Cancel(CancellationToken);
            return true;
        }

        try
        {
            if (!Poll())
            {
                return false;
            }
        }
        catch (OperationCanceledException canceled)
        {
            Cancel(canceled.CancellationToken);
            return true;
        }
        catch (Exception failure)
        {
            Fail(failure);
            return true;
        }

        if (_status == Pending)
        {
            Succeed();
        }

        return true;
    }

    /// <inheritdoc />
    public ValueTaskSourceStatus GetStatus(short token)
    {
        var status = _status;

        // Off the main thread an ended wait reads as pending until an awaiter has handed over its continuation:
        // an awaiter that saw it ended would otherwise go on right here, on the pool, instead of at the next pump.
        if (status != Pending && !_awaited && !Tasks.Loop.IsMainThread)
        {
            return ValueTaskSourceStatus.Pending;
        }

        return (ValueTaskSourceStatus)status;
    }

    /// <inheritdoc />
    public void OnCompleted(Action<object?> continuation, object? state, short token, ValueTaskSourceOnCompletedFlags flags)
    {
        ArgumentNullException.ThrowIfNull(continuation);

        // The scheduling-context flag is ignored on purpose: every frame wait resumes on the main thread.
        _awaited = true;
        _continuationState = state;
        if ((flags & ValueTaskSourceOnCompletedFlags.FlowExecutionContext) != 0)
        {
            _executionContext = ExecutionContext.Capture();
        }

        var previous = Interlocked.CompareExchange(ref _continuation, continuation, null);
        if (previous is null)
        {
            return;
        }

        if (!ReferenceEquals(previous, CompletedSentinel))
        {
            throw new InvalidOperationException("A frame wait can be awaited only once; await it in one place or call AsTask() once and share that task.");
        }

        // Ended between the awaiter's completion test and this call, which only happens when it is awaited off the
        // main thread: resume at the next pump of the main thread rather than here.
        _lateContinuation = continuation;
        Tasks.Loop.Context.Post(RunLateContinuation, this);
    }

    /// <inheritdoc />
    public void GetResult(short token) => ThrowIfNotSucceeded();

    /// <summary>One check of the wait's own condition; true when it is met. It may also end the wait itself.</summary>
    protected abstract bool Poll();

    /// <summary>Ends the wait with success.</summary>
    protected void Succeed() => Complete(ValueTaskSourceStatus.Succeeded);

    /// <summary>Ends the wait with a failure that the awaiter receives.</summary>
    protected void Fail(Exception failure)
    {
        _failure = ExceptionDispatchInfo.Capture(failure);
        Complete(ValueTaskSourceStatus.Faulted);
    }

    /// <summary>Ends the wait as cancelled by <paramref name="token"/>.</summary>
    protected internal void Cancel(CancellationToken token)
    {
        _canceledBy = token;
        Complete(ValueTaskSourceStatus.Canceled);
    }

    /// <summary>Throws the failure or cancellation the wait ended with.</summary>
    protected void ThrowIfNotSucceeded()
    {
        switch ((ValueTaskSourceStatus)_status)
        {
            case ValueTaskSourceStatus.Succeeded:
                return;
            case ValueTaskSourceStatus.Faulted:
                _failure!.Throw();
                return;
            case ValueTaskSourceStatus.Canceled:
                throw new OperationCanceledException(_canceledBy);
            default:
                throw new InvalidOperationException("The frame wait has not ended yet; await it instead of reading its result.");
        }
    }

    private void Complete(ValueTaskSourceStatus status)
    {
        _status = (int)status;
        var continuation = Interlocked.Exchange(ref _continuation, CompletedSentinel);
        if (continuation is null || ReferenceEquals(continuation, CompletedSentinel))
        {
            return;
        }

        _lateContinuation = continuation;
        InvokeLateContinuation();
    }

    private void InvokeLateContinuation()
    {
        try
        {
            if (_executionContext is null)
            {
                InvokeStoredContinuation();
            }
            else
            {
                ExecutionContext.Run(_executionContext, RunInContext, this);
            }
        }
        catch (Exception e)
        {
            // Async methods never throw here; a hand-written continuation must not break the frame's other waits.
            Tasks.Loop.Log.Exception(e, "frame wait continuation failed");
        }
    }

    private void InvokeStoredContinuation()
    {
        var continuation = _lateContinuation!;
        var state = _continuationState;
        _lateContinuation = null;
        _continuationState = null;
        continuation(state);
    }
}
