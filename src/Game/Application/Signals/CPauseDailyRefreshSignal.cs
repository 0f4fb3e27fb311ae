using ZelkorEngine;

namespace Application.Signals;

/// <summary>Holds off the automatic daily refresh while <see cref="LockObject"/> is held.</summary>
public sealed class CPauseDailyRefreshSignal : IEventBusSignal
{
    public CPauseDailyRefreshSignal(CLockObject lockObject)
    {
        LockObject = lockObject;
    }

    public CLockObject LockObject { get; }
}
