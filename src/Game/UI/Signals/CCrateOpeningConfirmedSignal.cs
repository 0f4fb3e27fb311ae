using ZelkorEngine;

namespace UI.Signals;

/// <summary>The player confirmed a crate opening.</summary>
public sealed class CCrateOpeningConfirmedSignal : IEventBusSignal
{
}
