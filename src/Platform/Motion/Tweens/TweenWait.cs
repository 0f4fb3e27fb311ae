/*
 * Backs an awaited tween with a ValueTask: Start adds a new wait to the live core's list, and the
 * core's MarkKilled later calls End, which an auto-killed tween reaches right after its completion
 * callback. A cancelled token comes in through OnCanceled, which moves to the main thread because
 * nothing here is locked, and then Cancel. Whichever path comes first settles the status; later
 * ones find it no longer Pending.
 */
using System.Threading.Tasks.Sources;

namespace Selk.Platform.Motion.Tweens;

/// <summary>
/// The await of one tween. It ends normally when the tween completes or is killed, and its continuation runs
/// right there on the main thread. Its token, in <see cref="TweenCancelMode.Kill"/>, kills the tween (the await
/// still ends normally); in <see cref="TweenCancelMode.EndWaitOnly"/> it ends only the await, as cancelled.
/// </summary>
internal sealed class TweenWait : IValueTaskSource
{
    private readonly TweenCore _core;
    private readonly int _version;
    private readonly CancellationToken _token;
    private readonly TweenCancelMode _mode;
    private CancellationTokenRegistration _registration;
    private Action<object?>? _continuation;
    private object? _continuationState;
    private ExecutionContext? _executionContext;
    private ValueTaskSourceStatus _status = ValueTaskSourceStatus.Pending;

    private TweenWait(TweenCore core, int version, CancellationToken token, TweenCancelMode mode)
    {
        _core = core;
        _version = version;
        _token = token;
        _mode = mode;
    }

    /// <summary>The await of the tween behind <paramref name="core"/> at <paramref name="version"/>; done at once when it is dead.</summary>
    public static ValueTask Start(TweenCore? core, int version, CancellationToken token, TweenCancelMode mode)
    {
        // Each kill raises Version, so a handle made at version 3 stays dead once the core is at
        // 4, even when the pool has handed that core out again with Killed false.
        if (core is null || core.Killed || core.Version != version)
        {
            return ValueTask.CompletedTask;
        }

        if (token.IsCancellationRequested)
        {
            if (mode == TweenCancelMode.EndWaitOnly)
            {
                return ValueTask.FromCanceled(token);
            }

            core.Engine.Kill(core, complete: false);
            return ValueTask.CompletedTask;
        }

        var wait = new TweenWait(core, version, token, mode);
        // Added before the token is registered, because Register can run its callback at once, and
        // Cancel must then find this wait in the core's list.
        core.AddWait(wait);
        if (token.CanBeCanceled)
        {
            wait._registration = token.Register(static state => ((TweenWait)state!).OnCanceled(), wait);
        }

        return new ValueTask(wait, 0);
    }

    /// <summary>Ends the await; a second end is ignored.</summary>
    public void End(bool canceled)
    {
        if (_status != ValueTaskSourceStatus.Pending)
        {
            return;
        }

        // Settled before the continuation runs, so resumed code that kills the tween cannot end
        // this await a second time.
        _status = canceled ? ValueTaskSourceStatus.Canceled : ValueTaskSourceStatus.Succeeded;
        _registration.Dispose();
        var continuation = _continuation;
        if (continuation is null)
        {
            return;
        }

        _continuation = null;
        if (_executionContext is null)
        {
            continuation(_continuationState);
        }
        else
        {
            ExecutionContext.Run(_executionContext, static s => { var (c, st) = ((Action<object?>, object?))s!; c(st); }, (continuation, _continuationState));
        }
    }

    public ValueTaskSourceStatus GetStatus(short token) => _status;

    public void OnCompleted(Action<object?> continuation, object? state, short token, ValueTaskSourceOnCompletedFlags flags)
    {
        // If the await ended before a continuation was attached, End had nothing to run, so it
        // runs here.
        if (_status != ValueTaskSourceStatus.Pending)
        {
            continuation(state);
            return;
        }

        if ((flags & ValueTaskSourceOnCompletedFlags.FlowExecutionContext) != 0)
        {
            _executionContext = ExecutionContext.Capture();
        }

        _continuationState = state;
        _continuation = continuation;
    }

    public void GetResult(short token)
    {
        if (_status == ValueTaskSourceStatus.Canceled)
        {
            throw new OperationCanceledException(_token);
        }

        if (_status == ValueTaskSourceStatus.Pending)
        {
            throw new InvalidOperationException("the tween's await has not ended yet");
        }
    }

    private void OnCanceled()
    {
        var loop = _core.Engine.Loop;
        if (loop.IsMainThread)
        {
            Cancel();
        }
        else
        {
            loop.Context.Post(static s => ((TweenWait)s!).Cancel(), this);
        }
    }

    private void Cancel()
    {
        if (_status != ValueTaskSourceStatus.Pending)
        {
            return;
        }

        if (_mode == TweenCancelMode.EndWaitOnly)
        {
            // MarkKilled raises Version before it walks its waits, so a mismatch can mean that
            // walk is under way; removing an entry then would shift the list and skip a neighbour.
            if (_core.Version == _version)
            {
                _core.RemoveWait(this);
            }

            End(canceled: true);
            return;
        }

        if (_core.Version == _version && !_core.Killed)
        {
            _core.Engine.Kill(_core, complete: false);
        }

        // Does nothing when the kill above went through, since MarkKilled has ended this await.
        // For a tween inside a sequence, Kill only logs a warning, so the tween runs on and the
        // await ends here.
        End(canceled: false);
    }
}
