using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>The system-wide main-thread actions queue, drained once per frame by the framework's tick.</summary>
public sealed class CTickableMainThreadActionsQueue : CMainThreadActionsQueue, ITickable
{
    /// <summary>Creates an empty queue logging to <paramref name="logger"/>.</summary>
    public CTickableMainThreadActionsQueue(ILogger logger)
        : base(logger)
    {
    }

    /// <inheritdoc />
    public void Tick() => Run();
}
