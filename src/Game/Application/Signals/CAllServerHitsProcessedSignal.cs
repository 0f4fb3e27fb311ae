using ZelkorEngine;

namespace Application.Signals;

/// <summary>No request is in flight any more.</summary>
public sealed class CAllServerHitsProcessedSignal : IEventBusSignal
{
}
