using ZelkorEngine;

namespace Application.Signals;

/// <summary>Asks the player to rate the game, after this level, for this reason.</summary>
public sealed class COpenRateUsMenuSignal : IEventBusSignal
{
    public COpenRateUsMenuSignal(EMenuTriggerSource source, int level)
    {
        Source = source;
        Level = level;
    }

    public EMenuTriggerSource Source { get; }

    public int Level { get; }
}
