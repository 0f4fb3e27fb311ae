using System.Collections.Concurrent;

namespace Selk.Platform.Threading;

/// <summary>
/// Runs posted work on the main thread when the frame loop pumps it, so that awaits started on the main
/// thread resume there, whichever thread completed them.
/// </summary>
public sealed class MainThreadSynchronizationContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();
    private readonly Action<Exception> _onError;

    /// <summary>Creates a context owned by the calling thread.</summary>
    public MainThreadSynchronizationContext(Action<Exception> onError)
    {
        _onError = onError;
        MainThreadId = Environment.CurrentManagedThreadId;
    }

    /// <summary>The managed id of the thread that owns the context.</summary>
    public int MainThreadId { get; private set; }

    /// <summary>True when called on the owning thread.</summary>
    public bool IsMainThread => Environment.CurrentManagedThreadId == MainThreadId;

    /// <summary>Number of callbacks waiting for the next pump.</summary>
    public int Pending => _queue.Count;

    /// <inheritdoc />
    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    /// <inheritdoc />
    public override void Send(SendOrPostCallback d, object? state)
    {
        if (IsMainThread)
        {
            d(state);
            return;
        }

        using var done = new ManualResetEventSlim();
        Exception? failure = null;
        Post(
            _ =>
            {
                try
                {
                    d(state);
                }
                catch (Exception e)
                {
                    failure = e;
                }
                finally
                {
                    done.Set();
                }
            },
            null);
        done.Wait();
        if (failure is not null)
        {
            throw new AggregateException(failure);
        }
    }

    /// <inheritdoc />
    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Makes the calling thread the owner; the frame loop calls this when it is driven from another thread.</summary>
    public void ClaimCurrentThread() => MainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>
    /// Runs the callbacks queued before the call; callbacks they post wait for the next pump, so a
    /// continuation that keeps re-posting itself cannot stall the frame. A failing callback is reported and skipped.
    /// </summary>
    public int Pump()
    {
        var count = _queue.Count;
        var previous = Current;
        SetSynchronizationContext(this);
        try
        {
            var ran = 0;
            while (ran < count && _queue.TryDequeue(out var item))
            {
                ran++;
                try
                {
                    item.Callback(item.State);
                }
                catch (Exception e)
                {
                    _onError(e);
                }
            }

            return ran;
        }
        finally
        {
            SetSynchronizationContext(previous);
        }
    }
}
