using ZelkorEngine;

namespace Application.Signals;

/// <summary>Every queued hit has been sent and answered.</summary>
public sealed class CAllServerHitsProcessedSignal : IEventBusSignal
{
}
