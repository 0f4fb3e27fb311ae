using ZelkorEngine;

namespace UI.Signals;

/// <summary>A battle-pass reward item starts its unlock animation.</summary>
public sealed class CBattlePassMenuItemUnlockingSignal : IEventBusSignal
{
}
