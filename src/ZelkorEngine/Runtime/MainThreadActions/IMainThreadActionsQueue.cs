namespace ZelkorEngine;

/// <summary>Hands work from any thread to the main thread, which runs it in the order it was added.</summary>
public interface IMainThreadActionsQueue
{
    /// <summary>Runs every queued action on the main thread, logging and skipping one that throws.</summary>
    void Run();

    /// <summary>Queues an action; callable from any thread.</summary>
    void AddAction(Action action);
}
