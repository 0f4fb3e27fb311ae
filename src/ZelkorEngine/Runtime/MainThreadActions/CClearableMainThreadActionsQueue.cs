using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>A main-thread actions queue whose waiting actions can be dropped.</summary>
public class CClearableMainThreadActionsQueue : CMainThreadActionsQueue
{
    /// <summary>Creates an empty queue logging to <paramref name="logger"/>.</summary>
    public CClearableMainThreadActionsQueue(ILogger logger)
        : base(logger)
    {
    }

    /// <summary>Drops every queued action without running it (main thread only).</summary>
    public void Clear() => QueuedActions.Clear();
}
