namespace ZelkorEngine;

/// <summary>Hands work from any thread to the main thread.</summary>
public interface IMainThreadActionsQueue
{
    /// <summary>Runs the queued actions in the order they were added (main thread only).</summary>
    void Run();

    /// <summary>Queues an action; callable from any thread.</summary>
    void AddAction(Action action);
}
