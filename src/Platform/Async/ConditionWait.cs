namespace Selk.Platform.Async;

/// <summary>Ends at the first check where the predicate returns <c>until</c>: true for wait-until, false for wait-while.</summary>
internal sealed class ConditionWait(FrameTasks tasks, CancellationToken cancellationToken, Func<bool> predicate, bool until)
    : FrameWaitSource(tasks, cancellationToken)
{
    protected override bool Poll() => predicate() == until;
}
