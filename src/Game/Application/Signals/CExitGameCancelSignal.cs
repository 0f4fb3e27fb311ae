using ZelkorEngine;

namespace Application.Signals;

/// <summary>The exit-level dialog has closed and released its buttons: the exit is cancelled or done.</summary>
public sealed class CExitGameCancelSignal : IEventBusSignal
{
}
