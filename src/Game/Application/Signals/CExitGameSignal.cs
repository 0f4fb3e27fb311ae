using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player leaves the running level.</summary>
public sealed class CExitGameSignal : IEventBusSignal
{
}
