using ZelkorEngine;

namespace UI.Signals;

/// <summary>The infinity-event button was tapped before the event runs.</summary>
public sealed class COpenInfinityEventStartingMenuSignal : IEventBusSignal
{
}
