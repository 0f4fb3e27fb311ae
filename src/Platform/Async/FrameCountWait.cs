namespace Selk.Platform.Async;

/// <summary>Ends at the first check in or after a given frame: a yield, the next frame, or a number of frames.</summary>
internal sealed class FrameCountWait(FrameTasks tasks, CancellationToken cancellationToken, int targetFrame)
    : FrameWaitSource(tasks, cancellationToken)
{
    protected override bool Poll() => Tasks.Loop.Time.FrameCount >= targetFrame;
}
