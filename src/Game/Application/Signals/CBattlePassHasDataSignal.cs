using ZelkorEngine;

namespace Application.Signals;

/// <summary>The core battle pass has its data after the first sync.</summary>
public sealed class CBattlePassHasDataSignal : IEventBusSignal
{
}
