using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>A main-thread actions queue whose pending actions can be dropped.</summary>
public class CClearableMainThreadActionsQueue : CMainThreadActionsQueue
{
    public CClearableMainThreadActionsQueue(ILogger logger)
        : base(logger)
    {
    }

    /// <summary>Drops every queued action without running it; actions added afterwards run at the next run.</summary>
    public void Clear() => QueuedActions.Clear();
}
