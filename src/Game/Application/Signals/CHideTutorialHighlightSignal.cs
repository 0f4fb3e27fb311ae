using ZelkorEngine;

namespace Application.Signals;

/// <summary>Fades the tutorial highlight out.</summary>
public sealed class CHideTutorialHighlightSignal : IEventBusSignal
{
}
