using ZelkorEngine;

namespace Application.Signals;

/// <summary>Holds the fast speed past the end of a speed-up period until the hold is removed.</summary>
public sealed class CAddTimeResetLockObjectSignal : IEventBusSignal
{
    public CAddTimeResetLockObjectSignal(CLockObject lockObject)
    {
        LockObject = lockObject;
    }

    public CLockObject LockObject { get; }
}
