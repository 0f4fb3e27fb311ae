using ZelkorEngine;

namespace UI.Signals;

/// <summary>The infinity-event button was tapped while the event runs.</summary>
public sealed class COpenInfinityEventRunningMenuSignal : IEventBusSignal
{
}
