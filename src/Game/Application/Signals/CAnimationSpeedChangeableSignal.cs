using ZelkorEngine;

namespace Application.Signals;

/// <summary>A period in which a double tap may speed the game up opens (true) or closes (false).</summary>
public sealed class CAnimationSpeedChangeableSignal : IEventBusSignal
{
    public CAnimationSpeedChangeableSignal(bool canChangeSpeed)
    {
        CanChangeSpeed = canChangeSpeed;
    }

    public bool CanChangeSpeed { get; }
}
