namespace Selk.Platform.Async;

/// <summary>Ends normally at the first check after its watched token was cancelled.</summary>
internal sealed class CanceledWait(FrameTasks tasks, CancellationToken watched)
    : FrameWaitSource(tasks, CancellationToken.None)
{
    protected override bool Poll() => watched.IsCancellationRequested;
}
