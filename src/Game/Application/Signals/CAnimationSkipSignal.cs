using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player double-tapped: running presentation may speed up or skip.</summary>
public sealed class CAnimationSkipSignal : IEventBusSignal
{
}
