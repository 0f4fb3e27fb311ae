using ZelkorEngine;

namespace Application.Signals;

/// <summary>A request was queued for the server.</summary>
public sealed class CHitDispatchedSignal : IEventBusSignal
{
}
