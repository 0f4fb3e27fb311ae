using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the player's own profile.</summary>
public sealed class COpenPlayerProfileSignal : IEventBusSignal
{
}
