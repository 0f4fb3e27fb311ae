namespace Infrastructure.LazyStartupQueue;

/// <summary>Start-up actions that run, by priority, once the home scene is idle.</summary>
public interface ILazyStartupQueue
{
    /// <summary>Queues an action.</summary>
    void AddAction(IStartupAction action);
}
