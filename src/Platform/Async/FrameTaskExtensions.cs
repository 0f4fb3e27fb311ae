using Selk.Platform.Logging;

namespace Selk.Platform.Async;

/// <summary>Fire-and-forget and cancellation helpers for tasks and frame waits.</summary>
public static class FrameTaskExtensions
{
    private static readonly PlatformLog FallbackLog = new();
    private static readonly Task<bool> NotCanceled = Task.FromResult(false);

    /// <summary>
    /// Lets the task run on unobserved: a failure goes to the <see cref="FrameTasks.UnobservedExceptionHandler"/> of
    /// the calling thread's loop (logged by default); a cancellation is not reported.
    /// </summary>
    public static void Forget(this Task task)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (task.IsCompletedSuccessfully)
        {
            return;
        }

        task.ContinueWith(
            static (ended, state) => Report(ended, (FrameTasks?)state),
            FrameTasks.Ambient,
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    /// <inheritdoc cref="Forget(Task)"/>
    public static void Forget(this ValueTask task)
    {
        if (task.IsCompletedSuccessfully)
        {
            task.GetAwaiter().GetResult();
            return;
        }

        task.AsTask().Forget();
    }

    /// <inheritdoc cref="Forget(Task)"/>
    public static void Forget<T>(this ValueTask<T> task)
    {
        if (task.IsCompletedSuccessfully)
        {
            _ = task.Result;
            return;
        }

        task.AsTask().Forget();
    }

    /// <summary>Awaits the task and yields true when it was cancelled instead of throwing; other failures still throw.</summary>
    public static Task<bool> SuppressCancellationThrow(this Task task)
    {
        ArgumentNullException.ThrowIfNull(task);
        return task.IsCompletedSuccessfully ? NotCanceled : SuppressCancellationThrow(new ValueTask(task));
    }

    /// <inheritdoc cref="SuppressCancellationThrow(Task)"/>
    public static async Task<bool> SuppressCancellationThrow(this ValueTask task)
    {
        try
        {
            await task;
            return false;
        }
        catch (OperationCanceledException)
        {
            return true;
        }
    }

    /// <summary>Awaits the task and yields (true, default) when it was cancelled instead of throwing, else (false, its value).</summary>
    public static Task<(bool IsCanceled, T Result)> SuppressCancellationThrow<T>(this Task<T> task)
    {
        ArgumentNullException.ThrowIfNull(task);
        return SuppressCancellationThrow(new ValueTask<T>(task));
    }

    /// <inheritdoc cref="SuppressCancellationThrow{T}(Task{T})"/>
    public static async Task<(bool IsCanceled, T Result)> SuppressCancellationThrow<T>(this ValueTask<T> task)
    {
        try
        {
            return (false, await task);
        }
        catch (OperationCanceledException)
        {
            return (true, default!);
        }
    }

    private static void Report(Task ended, FrameTasks? tasks)
    {
        if (ended.IsCanceled || ended.Exception is null)
        {
            return;
        }

        foreach (var failure in ended.Exception.InnerExceptions)
        {
            if (failure is OperationCanceledException)
            {
                continue;
            }

            if (tasks is null)
            {
                FallbackLog.Exception(failure, "fire-and-forget task failed");
            }
            else
            {
                tasks.ReportUnobserved(failure);
            }
        }
    }
}
