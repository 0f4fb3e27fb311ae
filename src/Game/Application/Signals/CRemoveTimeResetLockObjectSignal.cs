using ZelkorEngine;

namespace Application.Signals;

/// <summary>Releases one hold on the fast speed.</summary>
public sealed class CRemoveTimeResetLockObjectSignal : IEventBusSignal
{
    public CRemoveTimeResetLockObjectSignal(CLockObject lockObject)
    {
        LockObject = lockObject;
    }

    public CLockObject LockObject { get; }
}
