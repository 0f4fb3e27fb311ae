using ZelkorEngine;

namespace Application.Signals;

/// <summary>Offers the rate-us prompt at this level.</summary>
public sealed class CRateUsSignal : IEventBusSignal
{
    public CRateUsSignal(int level, EMenuTriggerSource source)
    {
        Level = level;
        Source = source;
    }

    public int Level { get; }

    public EMenuTriggerSource Source { get; }
}
