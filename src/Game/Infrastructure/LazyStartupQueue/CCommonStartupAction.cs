namespace Infrastructure.LazyStartupQueue;

/// <summary>A start-up action around a plain callback: it runs at once, and its failure reaches the caller directly.</summary>
public sealed class CCommonStartupAction : IStartupAction
{
    private readonly Action _action;

    public CCommonStartupAction(Action action, int priority)
    {
        _action = action;
        Priority = priority;
    }

    public int Priority { get; }

    /// <summary>Calls the action on the caller's thread and returns an already completed task; an exception is thrown, not wrapped.</summary>
    public Task Execute()
    {
        _action();
        return Task.CompletedTask;
    }
}
