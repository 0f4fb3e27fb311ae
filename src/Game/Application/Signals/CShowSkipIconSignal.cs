using ZelkorEngine;

namespace Application.Signals;

/// <summary>A skippable sequence began: show the skip icon.</summary>
public sealed class CShowSkipIconSignal : IEventBusSignal
{
}
