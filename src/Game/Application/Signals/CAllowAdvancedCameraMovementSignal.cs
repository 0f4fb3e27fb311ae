using ZelkorEngine;

namespace Application.Signals;

/// <summary>Allows or forbids the free camera movement.</summary>
public sealed class CAllowAdvancedCameraMovementSignal : IEventBusSignal
{
    public CAllowAdvancedCameraMovementSignal(bool state) => State = state;

    public bool State { get; }
}
