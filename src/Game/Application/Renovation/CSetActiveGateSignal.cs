using ZelkorEngine;

namespace Application.Renovation;

/// <summary>Shows (true) or hides (false) the renovation scene's gate.</summary>
public sealed class CSetActiveGateSignal : IEventBusSignal
{
    public CSetActiveGateSignal(bool state)
    {
        State = state;
    }

    public bool State { get; }
}
