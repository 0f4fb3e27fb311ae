using ZelkorEngine;

namespace Application.Signals;

/// <summary>A response brought more live events than the player held.</summary>
public sealed class CLiveEventStateChanged : IEventBusSignal
{
}
