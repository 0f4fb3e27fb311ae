using ZelkorEngine;

namespace Application.Signals;

/// <summary>The free camera movement over the episode ends.</summary>
public sealed class CDeactivateAdvancedCameraMovementSignal : IEventBusSignal
{
}
