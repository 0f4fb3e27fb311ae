using ZelkorEngine;

namespace Application.Signals;

/// <summary>Hides the tutorial arrow at once, without fading.</summary>
public sealed class CHideTutorialArrowInstantSignal : IEventBusSignal
{
}
