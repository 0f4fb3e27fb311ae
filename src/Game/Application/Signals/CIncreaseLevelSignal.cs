using ZelkorEngine;

namespace Application.Signals;

/// <summary>Raises the player's level by one.</summary>
public sealed class CIncreaseLevelSignal : IEventBusSignal
{
}
