using System.Threading.Tasks.Sources;

namespace Selk.Platform.Async;

/// <summary>
/// Ends when the first awaited task ends (the lowest index when several ended by the same check), with the
/// winner's index and value; a winner that failed or was cancelled passes that on.
/// </summary>
internal sealed class WhenAnyWait<T>(FrameTasks tasks, CancellationToken cancellationToken, ValueTask<T>[] items)
    : FrameWaitSource<(int Index, T Result)>(tasks, cancellationToken), IValueTaskSource<int>
{
    /// <inheritdoc />
    int IValueTaskSource<int>.GetResult(short token)
    {
        ThrowIfNotSucceeded();
        return Result.Index;
    }

    protected override bool Poll()
    {
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].IsCompleted)
            {
                Result = (i, items[i].Result);
                return true;
            }
        }

        return false;
    }
}
