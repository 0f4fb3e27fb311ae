using Selk.Platform.Timing;

namespace Selk.Platform.Async;

/// <summary>
/// The waits of one frame loop: each pending wait is checked once per frame at its timing on the main thread, and
/// the awaiting code resumes there, whichever thread created or awaited the wait. A cancelled token ends a wait
/// with <see cref="OperationCanceledException"/> at its next check, or at once when it is cancelled already.
/// </summary>
public sealed class FrameTasks
{
    private static FrameTasks? _lastCreated;

    private readonly PendingWaitList[] _lists;
    private Action<Exception> _unobservedExceptionHandler;

    internal FrameTasks(FrameLoop loop)
    {
        Loop = loop;
        _lists = [new PendingWaitList(), new PendingWaitList(), new PendingWaitList()];
        _unobservedExceptionHandler = e => loop.Log.Exception(e, "fire-and-forget task failed");

        // Update-timing waits run after every component update, and before the main-thread pump that follows.
        loop.Register(FramePhase.Update, _lists[(int)FrameTiming.Update].Run, int.MaxValue);
        loop.Register(FramePhase.AfterLateUpdate, _lists[(int)FrameTiming.AfterLateUpdate].Run, int.MinValue);
        loop.Register(FramePhase.EndOfFrame, _lists[(int)FrameTiming.EndOfFrame].Run, int.MinValue);
        Volatile.Write(ref _lastCreated, this);
    }

    /// <summary>The loop whose frames check the waits.</summary>
    public FrameLoop Loop { get; }

    /// <summary>Waits that have not ended yet, over all timings.</summary>
    public int PendingCount => _lists[0].Count + _lists[1].Count + _lists[2].Count;

    /// <summary>Receives the failures of fire-and-forget tasks, on the main thread; by default logs them to the loop's log.</summary>
    public Action<Exception> UnobservedExceptionHandler
    {
        get => _unobservedExceptionHandler;
        set => _unobservedExceptionHandler = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>
    /// The scheduler of the loop whose frame is running on the calling thread; elsewhere (a pool thread, or start-up
    /// code before the first frame) the scheduler of the loop created last, which in the client is its only loop.
    /// A pool thread may still hold a finished loop as its current one, so that alone is not trusted.
    /// </summary>
    internal static FrameTasks? Ambient
    {
        get
        {
            var current = FrameLoop.Current;
            if (current is not null && ReferenceEquals(SynchronizationContext.Current, current.Context))
            {
                return current.Tasks;
            }

            return Volatile.Read(ref _lastCreated) ?? current?.Tasks;
        }
    }

    /// <summary>Resumes at the next check of <paramref name="timing"/>, in this frame when that timing is still to come.</summary>
    public ValueTask Yield(FrameTiming timing = FrameTiming.Update, CancellationToken cancellationToken = default) =>
        Start(new FrameCountWait(this, cancellationToken, 0), timing);

    /// <summary>Resumes at <paramref name="timing"/> of a later frame than the current one.</summary>
    public ValueTask NextFrame(FrameTiming timing = FrameTiming.Update, CancellationToken cancellationToken = default) =>
        DelayFrame(1, timing, cancellationToken);

    /// <summary>Resumes at <paramref name="timing"/> once <paramref name="frames"/> frames have begun; 0 acts as <see cref="Yield"/>.</summary>
    public ValueTask DelayFrame(int frames, FrameTiming timing = FrameTiming.Update, CancellationToken cancellationToken = default)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        return Start(new FrameCountWait(this, cancellationToken, Loop.Time.FrameCount + frames), timing);
    }

    /// <summary>Resumes once <paramref name="millisecondsDelay"/> of scaled time (or real time with <paramref name="ignoreTimeScale"/>) have passed.</summary>
    public ValueTask Delay(int millisecondsDelay, bool ignoreTimeScale = false, FrameTiming timing = FrameTiming.Update, CancellationToken cancellationToken = default) =>
        DelaySeconds(millisecondsDelay / 1000.0, ignoreTimeScale, timing, cancellationToken);

    /// <summary>Resumes once <paramref name="delay"/> of scaled time (or real time with <paramref name="ignoreTimeScale"/>) has passed.</summary>
    public ValueTask Delay(TimeSpan delay, bool ignoreTimeScale = false, FrameTiming timing = FrameTiming.Update, CancellationToken cancellationToken = default) =>
        DelaySeconds(delay.TotalSeconds, ignoreTimeScale, timing, cancellationToken);

    /// <summary>
    /// Resumes once <paramref name="seconds"/> of scaled time have passed, counted from the current frame: twice as
    /// fast at time scale 2, never at 0. With <paramref name="ignoreTimeScale"/> real (unscaled) seconds count.
    /// </summary>
    public ValueTask DelaySeconds(double seconds, bool ignoreTimeScale = false, FrameTiming timing = FrameTiming.Update, CancellationToken cancellationToken = default)
    {
        if (!(seconds >= 0) || double.IsInfinity(seconds))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "a delay must be a finite number of seconds, at least 0");
        }

        return Start(new DelayWait(this, cancellationToken, seconds, ignoreTimeScale), timing);
    }

    /// <summary>Resumes at the first check, from the next one at <paramref name="timing"/>, where <paramref name="predicate"/> returns true; a throwing predicate fails the wait.</summary>
    public ValueTask WaitUntil(Func<bool> predicate, FrameTiming timing = FrameTiming.Update, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(predicate);
        return Start(new ConditionWait(this, cancellationToken, predicate, until: true), timing);
    }

    /// <summary>Resumes at the first check, from the next one at <paramref name="timing"/>, where <paramref name="predicate"/> returns false.</summary>
    public ValueTask WaitWhile(Func<bool> predicate, FrameTiming timing = FrameTiming.Update, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(predicate);
        return Start(new ConditionWait(this, cancellationToken, predicate, until: false), timing);
    }

    /// <summary>Resumes normally, without an exception, at the first check after <paramref name="cancellationToken"/> is cancelled; at once when it is already.</summary>
    public ValueTask WaitUntilCanceled(CancellationToken cancellationToken, FrameTiming timing = FrameTiming.Update) =>
        cancellationToken.IsCancellationRequested ? ValueTask.CompletedTask : Start(new CanceledWait(this, cancellationToken), timing);

    /// <summary>Resumes at the end of the frame, after rendering.</summary>
    public ValueTask WaitForEndOfFrame(CancellationToken cancellationToken = default) => Yield(FrameTiming.EndOfFrame, cancellationToken);

    /// <summary>Resumes at an Update check once every task has ended; rethrows the first failure in order, else cancels if any was cancelled.</summary>
    public ValueTask WhenAll(params ValueTask[] tasks) => WhenAll((IEnumerable<ValueTask>)tasks);

    /// <inheritdoc cref="WhenAll(ValueTask[])"/>
    public ValueTask WhenAll(IEnumerable<ValueTask> tasks, CancellationToken cancellationToken = default) =>
        new(StartCombined(new WhenAllWait<bool>(this, cancellationToken, Untyped(tasks))), 0);

    /// <inheritdoc cref="WhenAll(ValueTask[])"/>
    public ValueTask WhenAll(params Task[] tasks) => WhenAll((IEnumerable<Task>)tasks);

    /// <inheritdoc cref="WhenAll(ValueTask[])"/>
    public ValueTask WhenAll(IEnumerable<Task> tasks, CancellationToken cancellationToken = default) =>
        WhenAll(Wrap(tasks), cancellationToken);

    /// <summary>Resumes at an Update check once every task has ended, with their values in order.</summary>
    public ValueTask<T[]> WhenAll<T>(params ValueTask<T>[] tasks) => WhenAll((IEnumerable<ValueTask<T>>)tasks);

    /// <inheritdoc cref="WhenAll{T}(ValueTask{T}[])"/>
    public ValueTask<T[]> WhenAll<T>(IEnumerable<ValueTask<T>> tasks, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(tasks);
        return new(StartCombined(new WhenAllWait<T>(this, cancellationToken, [.. tasks])), 0);
    }

    /// <summary>Resumes at an Update check once one task has ended, with its index (the lowest of those that ended together); passes on its failure.</summary>
    public ValueTask<int> WhenAny(params ValueTask[] tasks) => WhenAny((IEnumerable<ValueTask>)tasks);

    /// <inheritdoc cref="WhenAny(ValueTask[])"/>
    public ValueTask<int> WhenAny(IEnumerable<ValueTask> tasks, CancellationToken cancellationToken = default) =>
        new(StartCombined(new WhenAnyWait<bool>(this, cancellationToken, NotEmpty(Untyped(tasks)))), 0);

    /// <inheritdoc cref="WhenAny(ValueTask[])"/>
    public ValueTask<int> WhenAny(params Task[] tasks) => WhenAny((IEnumerable<Task>)tasks);

    /// <inheritdoc cref="WhenAny(ValueTask[])"/>
    public ValueTask<int> WhenAny(IEnumerable<Task> tasks, CancellationToken cancellationToken = default) =>
        WhenAny(Wrap(tasks), cancellationToken);

    /// <summary>Resumes at an Update check once one task has ended, with its index and value.</summary>
    public ValueTask<(int Index, T Result)> WhenAny<T>(params ValueTask<T>[] tasks) => WhenAny((IEnumerable<ValueTask<T>>)tasks);

    /// <inheritdoc cref="WhenAny{T}(ValueTask{T}[])"/>
    public ValueTask<(int Index, T Result)> WhenAny<T>(IEnumerable<ValueTask<T>> tasks, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(tasks);
        return new(StartCombined(new WhenAnyWait<T>(this, cancellationToken, NotEmpty<T>([.. tasks]))), 0);
    }

    /// <summary>Adds a wait to the list of a timing; thread-safe.</summary>
    internal void Add(FrameWaitSource wait, FrameTiming timing) => ListOf(timing).Add(wait);

    /// <summary>Hands a failure of a fire-and-forget task to the handler on the main thread.</summary>
    internal void ReportUnobserved(Exception failure)
    {
        if (Loop.IsMainThread)
        {
            InvokeUnobservedHandler(failure);
        }
        else
        {
            Loop.Context.Post(
                static state =>
                {
                    var (tasks, exception) = ((FrameTasks, Exception))state!;
                    tasks.InvokeUnobservedHandler(exception);
                },
                (this, failure));
        }
    }

    private static ValueTask<bool>[] Untyped(IEnumerable<ValueTask> tasks)
    {
        ArgumentNullException.ThrowIfNull(tasks);
        var list = new List<ValueTask<bool>>();
        foreach (var task in tasks)
        {
            if (task.IsCompletedSuccessfully)
            {
                task.GetAwaiter().GetResult();
                list.Add(new ValueTask<bool>(true));
            }
            else
            {
                list.Add(AwaitUntyped(task));
            }
        }

        return [.. list];
    }

    private static async ValueTask<bool> AwaitUntyped(ValueTask task)
    {
        // Only polled by the combined wait, so where this resumes does not matter.
        await task.ConfigureAwait(false);
        return true;
    }

    private static IEnumerable<ValueTask> Wrap(IEnumerable<Task> tasks)
    {
        ArgumentNullException.ThrowIfNull(tasks);
        foreach (var task in tasks)
        {
            yield return new ValueTask(task ?? throw new ArgumentException("a task in the list is null", nameof(tasks)));
        }
    }

    private static ValueTask<T>[] NotEmpty<T>(ValueTask<T>[] tasks) =>
        tasks.Length > 0 ? tasks : throw new ArgumentException("WhenAny needs at least one task to wait for", nameof(tasks));

    private PendingWaitList ListOf(FrameTiming timing) =>
        (uint)timing < (uint)_lists.Length
            ? _lists[(int)timing]
            : throw new ArgumentOutOfRangeException(nameof(timing), timing, "not a frame timing");

    private ValueTask Start(FrameWaitSource wait, FrameTiming timing)
    {
        var list = ListOf(timing);
        if (wait.CancellationToken.IsCancellationRequested)
        {
            wait.Cancel(wait.CancellationToken);
        }
        else
        {
            list.Add(wait);
        }

        return new ValueTask(wait, 0);
    }

    private TWait StartCombined<TWait>(TWait wait)
        where TWait : FrameWaitSource
    {
        // Like the runtime's combinators, tasks that have all ended already give an ended result at once.
        if (!wait.Check())
        {
            Add(wait, FrameTiming.Update);
        }

        return wait;
    }

    private void InvokeUnobservedHandler(Exception failure)
    {
        try
        {
            _unobservedExceptionHandler(failure);
        }
        catch (Exception handlerFailure)
        {
            Loop.Log.Exception(handlerFailure, "unobserved-exception handler failed");
        }
    }
}
