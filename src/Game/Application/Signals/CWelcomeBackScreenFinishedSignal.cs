using ZelkorEngine;

namespace Application.Signals;

/// <summary>The welcome-back screen has finished.</summary>
public sealed class CWelcomeBackScreenFinishedSignal : IEventBusSignal
{
}
