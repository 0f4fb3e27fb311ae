namespace Selk.Platform.Async;

/// <summary>
/// Frame waits on the loop whose frame is running, for game code. Off the main thread (after an await that left
/// it) or before the first frame they use the loop created last, and still resume on its main thread.
/// </summary>
public static class FrameTask
{
    /// <summary>The scheduler the waits go to.</summary>
    public static FrameTasks Tasks =>
        FrameTasks.Ambient ?? throw new InvalidOperationException("No frame loop exists yet; create the FrameLoop before awaiting frames.");

    /// <inheritdoc cref="FrameTasks.Yield"/>
    public static ValueTask Yield(FrameTiming timing = FrameTiming.Update, CancellationToken cancellationToken = default) =>
        Tasks.Yield(timing, cancellationToken);

    /// <inheritdoc cref="FrameTasks.NextFrame"/>
    public static ValueTask NextFrame(FrameTiming timing = FrameTiming.Update, CancellationToken cancellationToken = default) =>
        Tasks.NextFrame(timing, cancellationToken);

    /// <inheritdoc cref="FrameTasks.DelayFrame"/>
    public static ValueTask DelayFrame(int frames, FrameTiming timing = FrameTiming.Update, CancellationToken cancellationToken = default) =>
        Tasks.DelayFrame(frames, timing, cancellationToken);

    /// <inheritdoc cref="FrameTasks.Delay(int, bool, FrameTiming, CancellationToken)"/>
    public static ValueTask Delay(int millisecondsDelay, bool ignoreTimeScale = false, FrameTiming timing = FrameTiming.Update, CancellationToken cancellationToken = default) =>
        Tasks.Delay(millisecondsDelay, ignoreTimeScale, timing, cancellationToken);

    /// <inheritdoc cref="FrameTasks.Delay(TimeSpan, bool, FrameTiming, CancellationToken)"/>
    public static ValueTask Delay(TimeSpan delay, bool ignoreTimeScale = false, FrameTiming timing = FrameTiming.Update, CancellationToken cancellationToken = default) =>
        Tasks.Delay(delay, ignoreTimeScale, timing, cancellationToken);

    /// <inheritdoc cref="FrameTasks.DelaySeconds"/>
    public static ValueTask DelaySeconds(double seconds, bool ignoreTimeScale = false, FrameTiming timing = FrameTiming.Update, CancellationToken cancellationToken = default) =>
        Tasks.DelaySeconds(seconds, ignoreTimeScale, timing, cancellationToken);

    /// <inheritdoc cref="FrameTasks.WaitUntil"/>
    public static ValueTask WaitUntil(Func<bool> predicate, FrameTiming timing = FrameTiming.Update, CancellationToken cancellationToken = default) =>
        Tasks.WaitUntil(predicate, timing, cancellationToken);

    /// <inheritdoc cref="FrameTasks.WaitWhile"/>
    public static ValueTask WaitWhile(Func<bool> predicate, FrameTiming timing = FrameTiming.Update, CancellationToken cancellationToken = default) =>
        Tasks.WaitWhile(predicate, timing, cancellationToken);

    /// <inheritdoc cref="FrameTasks.WaitUntilCanceled"/>
    public static ValueTask WaitUntilCanceled(CancellationToken cancellationToken, FrameTiming timing = FrameTiming.Update) =>
        Tasks.WaitUntilCanceled(cancellationToken, timing);

    /// <inheritdoc cref="FrameTasks.WaitForEndOfFrame"/>
    public static ValueTask WaitForEndOfFrame(CancellationToken cancellationToken = default) => Tasks.WaitForEndOfFrame(cancellationToken);

    /// <inheritdoc cref="FrameTasks.WhenAll(ValueTask[])"/>
    public static ValueTask WhenAll(params ValueTask[] tasks) => Tasks.WhenAll(tasks);

    /// <inheritdoc cref="FrameTasks.WhenAll(ValueTask[])"/>
    public static ValueTask WhenAll(IEnumerable<ValueTask> tasks, CancellationToken cancellationToken = default) => Tasks.WhenAll(tasks, cancellationToken);

    /// <inheritdoc cref="FrameTasks.WhenAll(ValueTask[])"/>
    public static ValueTask WhenAll(params Task[] tasks) => Tasks.WhenAll(tasks);

    /// <inheritdoc cref="FrameTasks.WhenAll(ValueTask[])"/>
    public static ValueTask WhenAll(IEnumerable<Task> tasks, CancellationToken cancellationToken = default) => Tasks.WhenAll(tasks, cancellationToken);

    /// <inheritdoc cref="FrameTasks.WhenAll{T}(ValueTask{T}[])"/>
    public static ValueTask<T[]> WhenAll<T>(params ValueTask<T>[] tasks) => Tasks.WhenAll(tasks);

    /// <inheritdoc cref="FrameTasks.WhenAll{T}(ValueTask{T}[])"/>
    public static ValueTask<T[]> WhenAll<T>(IEnumerable<ValueTask<T>> tasks, CancellationToken cancellationToken = default) => Tasks.WhenAll(tasks, cancellationToken);

    /// <inheritdoc cref="FrameTasks.WhenAny(ValueTask[])"/>
    public static ValueTask<int> WhenAny(params ValueTask[] tasks) => Tasks.WhenAny(tasks);

    /// <inheritdoc cref="FrameTasks.WhenAny(ValueTask[])"/>
    public static ValueTask<int> WhenAny(IEnumerable<ValueTask> tasks, CancellationToken cancellationToken = default) => Tasks.WhenAny(tasks, cancellationToken);

    /// <inheritdoc cref="FrameTasks.WhenAny(ValueTask[])"/>
    public static ValueTask<int> WhenAny(params Task[] tasks) => Tasks.WhenAny(tasks);

    /// <inheritdoc cref="FrameTasks.WhenAny(ValueTask[])"/>
    public static ValueTask<int> WhenAny(IEnumerable<Task> tasks, CancellationToken cancellationToken = default) => Tasks.WhenAny(tasks, cancellationToken);

    /// <inheritdoc cref="FrameTasks.WhenAny{T}(ValueTask{T}[])"/>
    public static ValueTask<(int Index, T Result)> WhenAny<T>(params ValueTask<T>[] tasks) => Tasks.WhenAny(tasks);

    /// <inheritdoc cref="FrameTasks.WhenAny{T}(ValueTask{T}[])"/>
    public static ValueTask<(int Index, T Result)> WhenAny<T>(IEnumerable<ValueTask<T>> tasks, CancellationToken cancellationToken = default) => Tasks.WhenAny(tasks, cancellationToken);
}
