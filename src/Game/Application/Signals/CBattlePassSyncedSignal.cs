using ZelkorEngine;

namespace Application.Signals;

/// <summary>The core battle pass finished its first sync.</summary>
public sealed class CBattlePassSyncedSignal : IEventBusSignal
{
}
