using ZelkorEngine;

namespace Application.Signals;

/// <summary>Holds the level timer with <see cref="Locker"/>.</summary>
public sealed class CAddTimeLockerSignal : IEventBusSignal
{
    public CAddTimeLockerSignal(CLockObject locker)
    {
        Locker = locker;
    }

    public CLockObject Locker { get; }
}
