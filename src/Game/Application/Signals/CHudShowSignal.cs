using ZelkorEngine;

namespace Application.Signals;

/// <summary>Releases <see cref="Locker"/>; the HUD shows again once no locker is left.</summary>
public sealed class CHudShowSignal : IEventBusSignal
{
    public CHudShowSignal(CLockObject locker)
        : this(locker, 0f)
    {
    }

    public CHudShowSignal(CLockObject locker, float delay)
    {
        Locker = locker;
        Delay = delay;
    }

    public CLockObject Locker { get; }

    public float Delay { get; }
}
