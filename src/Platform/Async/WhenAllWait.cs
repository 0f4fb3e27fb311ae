namespace Selk.Platform.Async;

/// <summary>
/// Ends once every awaited task has ended, with their values in order. The first failure in order is rethrown;
/// without failures, a cancellation of any of them cancels the whole.
/// </summary>
internal sealed class WhenAllWait<T>(FrameTasks tasks, CancellationToken cancellationToken, ValueTask<T>[] items)
    : FrameWaitSource<T[]>(tasks, cancellationToken)
{
    protected override bool Poll()
    {
        for (var i = 0; i < items.Length; i++)
        {
            if (!items[i].IsCompleted)
            {
                return false;
            }
        }

        var results = new T[items.Length];
        Exception? failure = null;
        OperationCanceledException? canceled = null;
        for (var i = 0; i < items.Length; i++)
        {
            try
            {
                results[i] = items[i].Result;
            }
            catch (OperationCanceledException e)
            {
                canceled ??= e;
            }
            catch (Exception e)
            {
                failure ??= e;
            }
        }

        if (failure is not null)
        {
            Fail(failure);
        }
        else if (canceled is not null)
        {
            Cancel(canceled.CancellationToken);
        }
        else
        {
            Result = results;
        }

        return true;
    }
}
