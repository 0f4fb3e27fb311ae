using System.Collections.Concurrent;
using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>A lock-free queue of actions that any thread fills and the main thread runs, logging and skipping an action that throws.</summary>
public class CMainThreadActionsQueue : IMainThreadActionsQueue
{
    private readonly ILogger _logger;
    private volatile bool _isProcessing;

    /// <summary>Creates an empty queue logging to <paramref name="logger"/>.</summary>
    public CMainThreadActionsQueue(ILogger logger)
    {
        ArgumentNullException.ThrowIfNull(logger);
        _logger = logger;
    }

    /// <summary>The queued actions, first in first out.</summary>
    protected ConcurrentQueue<Action> QueuedActions { get; } = new();

    /// <summary>True when actions wait or a <see cref="Run"/> is executing them; other threads may read a stale value.</summary>
    public bool HaveDataToProcess => !QueuedActions.IsEmpty || _isProcessing;

    /// <inheritdoc />
    public void AddAction(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        QueuedActions.Enqueue(action);
    }

    /// <inheritdoc />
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
            catch (Exception e)
            {
                _logger.LogError(e);
            }
        }

        _isProcessing = false;
    }
}
