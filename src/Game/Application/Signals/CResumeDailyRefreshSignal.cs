/*
 * Counterpart of CPauseDailyRefreshSignal; the lock object it carries tells which hold to release.
 */
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Releases a daily-refresh hold.</summary>
public sealed class CResumeDailyRefreshSignal : IEventBusSignal
{
    public CResumeDailyRefreshSignal(CLockObject lockObject)
    {
        LockObject = lockObject;
    }

    public CLockObject LockObject { get; }
}
