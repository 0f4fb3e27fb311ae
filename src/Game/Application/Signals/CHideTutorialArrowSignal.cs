using ZelkorEngine;

namespace Application.Signals;

/// <summary>Hides the tutorial arrow.</summary>
public sealed class CHideTutorialArrowSignal : IEventBusSignal
{
}
