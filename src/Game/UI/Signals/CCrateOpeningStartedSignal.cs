using ZelkorEngine;

namespace UI.Signals;

/// <summary>A crate opening starts.</summary>
public sealed class CCrateOpeningStartedSignal : IEventBusSignal
{
}
