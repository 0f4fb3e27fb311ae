using ZelkorEngine;

namespace Application.Signals;

/// <summary>The level's time was changed from outside the level timer.</summary>
public sealed class CCoreGameTimeUpdatedSignal : IEventBusSignal
{
}
