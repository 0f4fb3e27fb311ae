using ZelkorEngine;

namespace Application.Signals;

/// <summary>Offers the page-like prompt at this level.</summary>
public sealed class CFacebookLikeSignal : IEventBusSignal
{
    public CFacebookLikeSignal(int level, EMenuTriggerSource source)
    {
        Level = level;
        Source = source;
    }

    public int Level { get; }

    public EMenuTriggerSource Source { get; }
}
