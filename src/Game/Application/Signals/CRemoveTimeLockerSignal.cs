using ZelkorEngine;

namespace Application.Signals;

/// <summary>Releases the level timer's hold by <see cref="Locker"/>.</summary>
public sealed class CRemoveTimeLockerSignal : IEventBusSignal
{
    public CRemoveTimeLockerSignal(CLockObject locker)
    {
        Locker = locker;
    }

    public CLockObject Locker { get; }
}
