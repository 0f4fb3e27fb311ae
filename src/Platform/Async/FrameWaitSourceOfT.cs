using System.Threading.Tasks.Sources;

namespace Selk.Platform.Async;

/// <summary>A pending wait that ends with a value.</summary>
internal abstract class FrameWaitSource<TResult>(FrameTasks tasks, CancellationToken cancellationToken)
    : FrameWaitSource(tasks, cancellationToken), IValueTaskSource<TResult>
{
    /// <summary>The value handed to the awaiter; set before the wait succeeds.</summary>
    protected TResult Result { get; set; } = default!;

    /// <inheritdoc />
    TResult IValueTaskSource<TResult>.GetResult(short token)
    {
        ThrowIfNotSucceeded();
        return Result;
    }
}
