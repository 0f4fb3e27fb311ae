using ZelkorEngine;

namespace UI.Signals;

/// <summary>A battle-pass tier was bought.</summary>
public sealed class CBattlePassUnlockTierSignal : IEventBusSignal
{
}
