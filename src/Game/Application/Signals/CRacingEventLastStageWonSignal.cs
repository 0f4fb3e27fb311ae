using ZelkorEngine;

namespace Application.Signals;

/// <summary>The racing event's last stage was won.</summary>
public sealed class CRacingEventLastStageWonSignal : IEventBusSignal
{
}
