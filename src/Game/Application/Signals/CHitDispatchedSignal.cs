using ZelkorEngine;

namespace Application.Signals;

/// <summary>A hit was queued for the server.</summary>
public sealed class CHitDispatchedSignal : IEventBusSignal
{
}
