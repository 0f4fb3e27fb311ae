using ZelkorEngine;

namespace Application.Signals;

/// <summary>The overlay started (true) or finished (false) a ping-pong.</summary>
public sealed class CFullScreenOverlayActivatedSignal : IEventBusSignal
{
    public CFullScreenOverlayActivatedSignal(bool state)
    {
        State = state;
    }

    public bool State { get; }
}
