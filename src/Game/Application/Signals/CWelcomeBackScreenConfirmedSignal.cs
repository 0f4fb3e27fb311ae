using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player confirmed the welcome-back screen.</summary>
public sealed class CWelcomeBackScreenConfirmedSignal : IEventBusSignal
{
}
