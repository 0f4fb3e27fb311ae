using ZelkorEngine;

namespace Application.Signals;

/// <summary>Hides the tutorial tooltip.</summary>
public sealed class CHideTutorialTooltipSignal : IEventBusSignal
{
}
