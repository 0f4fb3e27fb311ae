using ZelkorEngine;

namespace Application.Signals;

/// <summary>The welcome-back screen started.</summary>
public sealed class CWelcomeBackScreenStartedSignal : IEventBusSignal
{
}
