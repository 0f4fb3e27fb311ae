using ZelkorEngine;

namespace Application.Signals;

/// <summary>The free camera movement over the episode starts.</summary>
public sealed class CActivateAdvancedCameraMovementSignal : IEventBusSignal
{
}
