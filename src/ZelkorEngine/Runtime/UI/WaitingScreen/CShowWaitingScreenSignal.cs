namespace ZelkorEngine;

/// <summary>Asks for the waiting screen.</summary>
public sealed class CShowWaitingScreenSignal : IEventBusSignal
{
}
