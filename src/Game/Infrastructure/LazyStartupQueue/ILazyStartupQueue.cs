namespace Infrastructure.LazyStartupQueue;

/// <summary>Start-up actions that run, by priority, once the home scene is idle.</summary>
public interface ILazyStartupQueue
{
    /// <summary>The waiting actions, the one executing included.</summary>
    int ActionsToExecute { get; }

    /// <summary>Queues an action; it never runs at once.</summary>
    void AddAction(IStartupAction action);

    /// <summary>True when processing may start now; otherwise <paramref name="reason"/> names the first condition that blocks it (empty when nothing waits).</summary>
    bool CanProcess(out string reason);
}
