namespace ZelkorEngine;

/// <summary>Releases the waiting screen.</summary>
public sealed class CHideWaitingScreenSignal : IEventBusSignal
{
}
