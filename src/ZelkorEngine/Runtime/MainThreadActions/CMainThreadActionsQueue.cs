using System.Collections.Concurrent;
using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>A thread-safe queue of actions that the main thread runs in order; a failing action is logged and the next one runs.</summary>
public class CMainThreadActionsQueue : IMainThreadActionsQueue
{
    private readonly ILogger _logger;
    private volatile bool _isProcessing;

    public CMainThreadActionsQueue(ILogger logger)
    {
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    protected ConcurrentQueue<Action> QueuedActions { get; } = new();

    /// <summary>Queues an action; callable from any thread.</summary>
    public void AddAction(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        QueuedActions.Enqueue(action);
    }

    /// <summary>True while actions wait or a run is executing them; other threads may see a momentarily stale value.</summary>
    public bool HaveDataToProcess() => _isProcessing || !QueuedActions.IsEmpty;

    /// <summary>Runs every queued action, including those added meanwhile; main thread only.</summary>
    public void Run()
    {
        if (QueuedActions.IsEmpty)
        {
            return;
        }

        while (QueuedActions.TryDequeue(out var action))
        {
            _isProcessing = true;
            try
            {
                action();
            }
            catch (Exception failure)
            {
                _logger.LogError(failure);
            }
        }

        _isProcessing = false;
    }
}
