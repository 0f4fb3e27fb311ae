using ZelkorEngine;

namespace Application.Signals;

/// <summary>Offers the social-network connect prompt at this level.</summary>
public sealed class CFacebookConnectSignal : IEventBusSignal
{
    public CFacebookConnectSignal(int level, EMenuTriggerSource source)
    {
        Level = level;
        Source = source;
    }

    public int Level { get; }

    public EMenuTriggerSource Source { get; }
}
