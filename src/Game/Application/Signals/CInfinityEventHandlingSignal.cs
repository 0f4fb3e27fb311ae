using ZelkorEngine;

namespace Application.Signals;

/// <summary>An infinity-event token animation is running (true) or has finished (false).</summary>
public sealed class CInfinityEventHandlingSignal : IEventBusSignal
{
    public CInfinityEventHandlingSignal(bool handling)
    {
        Handling = handling;
    }

    public bool Handling { get; }
}
