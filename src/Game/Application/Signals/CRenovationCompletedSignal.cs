using ZelkorEngine;

namespace Application.Signals;

/// <summary>The level-completed overlay has hidden.</summary>
public sealed class CRenovationCompletedSignal : IEventBusSignal
{
}
