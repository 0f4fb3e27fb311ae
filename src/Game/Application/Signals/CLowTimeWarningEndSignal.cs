using ZelkorEngine;

namespace Application.Signals;

/// <summary>More than the warning threshold of level time is left again.</summary>
public sealed class CLowTimeWarningEndSignal : IEventBusSignal
{
}
